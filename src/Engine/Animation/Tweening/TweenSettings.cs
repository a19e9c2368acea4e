using System;
using Engine.Objects;

namespace Engine.Animation.Tweening;

/// <summary>Fluent settings of a tween; each returns the tween itself. Timing settings are read when the tween starts.</summary>
public static class TweenSettings
{
    /// <summary>Waits <paramref name="seconds"/> before the start.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Tween.CheckedSeconds(seconds, nameof(seconds));
        return tween;
    }

    /// <summary>Shapes each loop by <paramref name="ease"/>.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Shapes each loop by a curve from time 0 to 1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.EaseCurve = curve ?? throw new ArgumentNullException(nameof(curve));
        return tween;
    }

    /// <summary>Runs <paramref name="loops"/> times (-1: for ever), each loop following the one before by <paramref name="type"/>.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (loops == 0 || loops < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are at least 1, or -1 for ever.");
        }
        if (loops < 0 && tween.Owner is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence cannot loop for ever.");
        }
        tween.Loops = loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Names the tween for the operations of <see cref="Tweens"/>.</summary>
    public static T SetId<T>(this T tween, string? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Sets the object the tween changes; destroying it kills the tween.</summary>
    public static T SetTarget<T>(this T tween, PlatformObject? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs the tween on unscaled time (or back on game time).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.UseUnscaledTime = unscaled;
        return tween;
    }

    /// <summary>Keeps the tween alive after it completes (so that it can be played again), or not.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Pauses the tween at once (it starts when played).</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the delay is over, before the first value is written.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.StartCallback += action;
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> after every change of value.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.UpdateCallback += action;
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.StepCompleteCallback += action;
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the last loop ends.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.CompleteCallback += action;
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the tween is killed.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.KillCallback += action;
        return tween;
    }
}
