using System;
using System.Numerics;
using Engine.Components;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Animation.Tweening;

/// <summary>
/// A change of something over time: a value moved from where it is at the tween's start to an end value, or a
/// <see cref="TweenSequence"/> of tweens and calls. A new tween plays at once, driven in the animation pass (see
/// <see cref="AnimationPass"/>) by game time or, when set, by unscaled time; after <see cref="Delay"/> it takes its
/// start value, then runs <see cref="Loops"/> times (-1: for ever) through <see cref="Duration"/> seconds shaped by its
/// ease. At its end it calls its completion callback and, unless auto-kill is off, is killed: it then does nothing
/// more. A tween whose target is destroyed is killed. Settings are made with the fluent methods of
/// <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    private const int MaxStepCallbacksPerFrame = 100;

    private double _time;
    private int _lastLoop = -1;
    private bool _started;

    /// <summary>A tween that plays at once unless it is put in a sequence.</summary>
    protected Tween(float duration)
    {
        Duration = Checked(duration, nameof(duration));
        Tweens.Register(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the start.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 repeats for ever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>How a loop follows the one before.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>The shape of each loop (ignored when <see cref="EaseCurve"/> is set).</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>A curve from time 0 to 1 giving the progress, used instead of <see cref="Ease"/> when set.</summary>
    public AnimationCurve? EaseCurve { get; internal set; }

    /// <summary>Text by which <see cref="Tweens"/> finds the tween; null for none.</summary>
    public string? Id { get; internal set; }

    /// <summary>The object the tween changes; destroying it kills the tween.</summary>
    public PlatformObject? Target { get; internal set; }

    /// <summary>Whether the tween runs on unscaled time.</summary>
    public bool UseUnscaledTime { get; internal set; }

    /// <summary>Whether the tween is killed when it completes (true by default).</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>True while it advances.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>True while it plays backwards (towards its start).</summary>
    public bool IsBackwards { get; private set; }

    /// <summary>True once it has been killed; a killed tween does nothing.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True once it has reached its end (until it is rewound).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds from the delay's start to the end of the last loop; infinite for endless loops.</summary>
    public double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Seconds since the delay began, as far as the tween has played.</summary>
    public double Elapsed => _time;

    /// <summary>Number of loops completed.</summary>
    public int CompletedLoops => Math.Max(0, _lastLoop);

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>The sequence that owns it, if any: then the sequence drives it.</summary>
    internal TweenSequence? Owner { get; set; }

    /// <summary>True until the first animation pass after its creation (which shows its start without advancing).</summary>
    internal bool JustCreated { get; set; } = true;

    /// <summary>A tween from the current value given by <paramref name="get"/> to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, FloatMath.LerpUnclamped);

    /// <summary>A tween of an animated property (its owner is the target).</summary>
    public static ValueTween<float> To(AnimatedProperty property, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(property);
        ValueTween<float> tween = To(property.Get, property.Set, end, duration);
        tween.Target = property.Owner;
        return tween;
    }

    /// <summary>A tween of a float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/>.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        float current = from;
        return To(() => current, v =>
        {
            current = v;
            onValue(v);
        }, to, duration);
    }

    /// <summary>A move of a transform's local position.</summary>
    public static ValueTween<Vector3> Move(Transform transform, Vector3 endLocalPosition, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new ValueTween<Vector3>(() => transform.LocalPosition, v => transform.LocalPosition = v, endLocalPosition, duration, Vector3.Lerp)
        {
            Target = transform,
        };
    }

    /// <summary>A change of a transform's local scale.</summary>
    public static ValueTween<Vector3> Scale(Transform transform, Vector3 endLocalScale, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new ValueTween<Vector3>(() => transform.LocalScale, v => transform.LocalScale = v, endLocalScale, duration, Vector3.Lerp)
        {
            Target = transform,
        };
    }

    /// <summary>A change of a transform's local scale to the same factor on every axis.</summary>
    public static ValueTween<Vector3> Scale(Transform transform, float endScale, float duration) =>
        Scale(transform, new Vector3(endScale), duration);

    /// <summary>A turn of a transform to local Euler angles in degrees (each angle moves straight from its start value).</summary>
    public static ValueTween<Vector3> Rotate(Transform transform, Vector3 endLocalEulerAngles, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new ValueTween<Vector3>(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endLocalEulerAngles, duration, Vector3.Lerp)
        {
            Target = transform,
        };
    }

    /// <summary>A change of a colour.</summary>
    public static ValueTween<Color> Color(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, LerpColor);

    /// <summary>A fade of a component's "color.a" property (see <see cref="PropertyBinding"/>).</summary>
    public static ValueTween<float> Fade(Component component, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(component);
        AnimatedProperty property = PropertyBinding.Find(component, "color.a")
            ?? throw new ArgumentException($"{component.GetType().Name} on '{component.Name}' has no animatable 'color.a'.", nameof(component));
        return To(property, endAlpha, duration);
    }

    /// <summary>An empty sequence to fill with tweens, intervals and calls.</summary>
    public static TweenSequence Sequence() => new();

    /// <summary>Plays (again) forwards from where it is; a completed tween starts over.</summary>
    public void Play()
    {
        if (IsKilled)
        {
            return;
        }
        if (IsComplete && !IsBackwards)
        {
            Render(0.0);
        }
        IsBackwards = false;
        IsPlaying = true;
    }

    /// <summary>Plays backwards from where it is, towards its start, where it pauses.</summary>
    public void PlayBackwards()
    {
        if (IsKilled)
        {
            return;
        }
        IsBackwards = true;
        IsPlaying = true;
    }

    /// <summary>Stops advancing; the value stays.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Advances again in the direction it had.</summary>
    public void Resume()
    {
        if (!IsKilled)
        {
            IsPlaying = true;
        }
    }

    /// <summary>Goes back to the start (the start value when it has begun) and pauses.</summary>
    public void Rewind()
    {
        if (IsKilled)
        {
            return;
        }
        if (_started)
        {
            Render(0.0);
        }
        else
        {
            _time = 0.0;
        }
        IsPlaying = false;
        IsBackwards = false;
    }

    /// <summary>Goes back to the start and plays forwards.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end (the last loop of endless loops is not reached) and completes.</summary>
    public void Complete()
    {
        if (!IsKilled && Loops >= 0)
        {
            Render(FullDuration);
        }
    }

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
        {
            return;
        }
        if (complete)
        {
            Complete();
            if (IsKilled)
            {
                return;
            }
        }
        IsKilled = true;
        IsPlaying = false;
        OnKilled();
        Invoke(KillCallback);
    }

    /// <summary>Jumps to <paramref name="seconds"/> since the delay began (callbacks passed on the way fire).</summary>
    public void Goto(float seconds)
    {
        if (!IsKilled)
        {
            Render(Math.Max(0.0, seconds));
        }
    }

    /// <summary>Takes the start value(s) when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Shows the tween at a progress (eased, may leave [0, 1]), the seconds into the current loop and the loop's index.</summary>
    protected abstract void Evaluate(float progress, double loopSeconds, int loop);

    /// <summary>True once the delay is over and the start values are taken.</summary>
    protected bool HasStarted => _started;

    /// <summary>Called once when the tween is killed.</summary>
    private protected virtual void OnKilled()
    {
    }

    /// <summary>Advances by a frame (called by the runner for tweens that no sequence owns).</summary>
    internal void Advance(float deltaTime)
    {
        if (IsKilled)
        {
            return;
        }
        if (Target is { IsDestroyed: true })
        {
            Kill();
            return;
        }
        if (!IsPlaying)
        {
            JustCreated = false;
            return;
        }
        double step = JustCreated ? 0.0 : deltaTime;
        JustCreated = false;
        double next = IsBackwards ? _time - step : _time + step;
        Render(next);
        if (IsBackwards && _time <= 0.0)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Shows the tween at <paramref name="time"/> seconds since its delay began, firing what is passed.</summary>
    internal void Render(double time)
    {
        double full = FullDuration;
        time = Math.Clamp(time, 0.0, full);
        _time = time;
        if (time < Delay || time == 0.0 && Delay > 0f)
        {
            if (_started)
            {
                EvaluateAt(0, 0.0);
                _lastLoop = 0;
            }
            IsComplete = false;
            return;
        }
        if (!_started)
        {
            _started = true;
            Begin();
            _lastLoop = 0;
            Invoke(StartCallback);
            if (IsKilled)
            {
                return;
            }
        }
        double inside = time - Delay;
        int loop;
        double local;
        if (Duration <= 0f)
        {
            loop = Loops < 0 ? 0 : Math.Max(0, Loops - 1);
            local = 0.0;
            EvaluateAt(loop, Duration);
        }
        else
        {
            double loops = Math.Floor(inside / Duration);
            loop = loops > int.MaxValue - 1 ? int.MaxValue - 1 : (int)loops;
            local = inside - (double)loop * Duration;
            if (Loops >= 0 && loop >= Loops)
            {
                loop = Loops - 1;
                local = Duration;
            }
            EvaluateAt(loop, local);
        }
        if (IsKilled)
        {
            return;
        }
        int passed = Math.Min(loop - _lastLoop, MaxStepCallbacksPerFrame);
        for (int i = 0; i < passed && !IsKilled; i++)
        {
            Invoke(StepCompleteCallback);
        }
        _lastLoop = Math.Max(loop, 0);
        Invoke(UpdateCallback);
        if (time >= full && !IsComplete && !IsKilled)
        {
            IsComplete = true;
            IsPlaying = false;
            if (Loops > 0 && _lastLoop == Loops - 1)
            {
                Invoke(StepCompleteCallback);
                _lastLoop = Loops;
            }
            Invoke(CompleteCallback);
            if (AutoKill && Owner is null)
            {
                Kill();
            }
        }
        else if (time < full)
        {
            IsComplete = false;
        }
    }

    /// <summary>Shows loop <paramref name="loop"/> at <paramref name="local"/> seconds into it (a zero-length loop shows its end).</summary>
    private void EvaluateAt(int loop, double local)
    {
        double seconds = Math.Clamp(local, 0.0, Duration);
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            seconds = Duration - seconds;
        }
        float f = Duration > 0f ? (float)(seconds / Duration) : (LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 0f : 1f);
        float progress = EaseCurve is { } curve ? curve.Evaluate(f) : Easing.Evaluate(Ease, f);
        Evaluate(progress, seconds, loop);
    }

    private static float Checked(float seconds, string name) =>
        seconds >= 0f && float.IsFinite(seconds) ? seconds : throw new ArgumentOutOfRangeException(name, seconds, "A tween time must be a finite number of at least 0.");

    internal static float CheckedSeconds(float seconds, string name) => Checked(seconds, name);

    private static Color LerpColor(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Logging.Log.Exception(exception, Target);
        }
    }
}
