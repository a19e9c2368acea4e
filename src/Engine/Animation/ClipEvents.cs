using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Fires the events of a clip whose elapsed time moved forward from one value to another in a frame: every event
/// passed fires once per pass of the clip, in the order the clip passed them, even when a long frame covers several
/// passes (a looping clip fires its events again on every loop, a ping-pong clip fires them backwards on the way
/// back, and an event on a turning point fires once per turn). At most <see cref="MaxPassesPerFrame"/> passes fire.
/// </summary>
internal static class ClipEvents
{
    /// <summary>Largest number of passes of a clip whose events fire in one frame; older passes are skipped.</summary>
    public const int MaxPassesPerFrame = 100;

    /// <summary>
    /// Fires the events between <paramref name="from"/> and <paramref name="to"/> seconds after the clip started;
    /// an event exactly at <paramref name="from"/> fires only when <paramref name="includeFrom"/> (the first frame).
    /// </summary>
    public static void Fire(AnimationClip clip, SceneObject receiver, double from, double to, bool includeFrom, WrapMode mode)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        if (events.Count == 0 || !(to >= from) || double.IsInfinity(to))
        {
            return;
        }
        double length = clip.Length;
        if (!ClipTiming.Repeats(mode) || length <= 0.0)
        {
            FireForward(clip, receiver, Math.Min(from, length), Math.Min(to, length), includeFrom, includeFrom || from < length);
            return;
        }
        long firstPass = (long)Math.Floor(from / length);
        long lastPass = (long)Math.Floor(to / length);
        if (lastPass - firstPass >= MaxPassesPerFrame)
        {
            firstPass = lastPass - MaxPassesPerFrame + 1;
            from = firstPass * length;
            includeFrom = true;
        }
        for (long pass = firstPass; pass <= lastPass && !receiver.IsDestroyed; pass++)
        {
            double start = pass * length;
            double low = pass == firstPass ? from - start : 0.0;
            double high = pass == lastPass ? to - start : length;
            // A loop starts again from a different point; a ping-pong turn was already fired by the previous pass.
            bool includeLow = pass == firstPass ? includeFrom : mode == WrapMode.Loop;
            bool forward = mode == WrapMode.Loop || (pass & 1) == 0;
            if (forward)
            {
                FireForward(clip, receiver, low, high, includeLow, true);
            }
            else
            {
                FireBackward(clip, receiver, length - high, length - low, includeLow);
            }
        }
    }

    private static void FireForward(AnimationClip clip, SceneObject receiver, double low, double high, bool includeLow, bool any)
    {
        if (!any)
        {
            return;
        }
        IReadOnlyList<AnimationEvent> events = clip.Events;
        for (int i = 0; i < events.Count && !receiver.IsDestroyed; i++)
        {
            AnimationEvent e = events[i];
            double t = e.Time;
            if ((t > low || includeLow && t >= low) && t <= high)
            {
                AnimationEventDispatcher.Fire(receiver, clip, e);
            }
        }
    }

    /// <summary>Fires, latest first, the events in [<paramref name="low"/>, <paramref name="high"/>), and at <paramref name="high"/> when <paramref name="includeHigh"/>.</summary>
    private static void FireBackward(AnimationClip clip, SceneObject receiver, double low, double high, bool includeHigh)
    {
        IReadOnlyList<AnimationEvent> events = clip.Events;
        for (int i = events.Count - 1; i >= 0 && !receiver.IsDestroyed; i--)
        {
            AnimationEvent e = events[i];
            double t = e.Time;
            if (t >= low && (t < high || includeHigh && t <= high))
            {
                AnimationEventDispatcher.Fire(receiver, clip, e);
            }
        }
    }
}
