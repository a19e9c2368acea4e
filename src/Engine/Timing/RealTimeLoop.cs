using System;
using System.Diagnostics;
using System.Threading;

namespace Engine.Timing;

/// <summary>
/// Drives the runtime from the wall clock (the desktop host): each <see cref="Tick"/> steps one frame by the real
/// time elapsed since the previous tick, capped at <see cref="MaxDeltaSeconds"/> so that a stall does not
/// become one huge frame.
/// </summary>
public sealed class RealTimeLoop
{
    private readonly Func<double> _clock;
    private double _lastTick = double.NaN;

    /// <summary>Makes a loop on the process's monotonic clock.</summary>
    public RealTimeLoop(float maxDeltaSeconds = 0.1f)
        : this(maxDeltaSeconds, CreateStopwatchClock())
    {
    }

    /// <summary>Makes a loop on a given clock in seconds (for tests).</summary>
    internal RealTimeLoop(float maxDeltaSeconds, Func<double> clock)
    {
        if (!(maxDeltaSeconds > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(maxDeltaSeconds), maxDeltaSeconds, "The largest frame must be above 0 seconds.");
        }
        MaxDeltaSeconds = maxDeltaSeconds;
        _clock = clock;
    }

    /// <summary>Longest frame stepped, in seconds.</summary>
    public float MaxDeltaSeconds { get; }

    /// <summary>Steps one frame by the elapsed real time (0 on the first tick) and returns the seconds stepped.</summary>
    public float Tick()
    {
        double now = _clock();
        float elapsed = double.IsNaN(_lastTick) ? 0f : (float)Math.Clamp(now - _lastTick, 0.0, MaxDeltaSeconds);
        _lastTick = now;
        Runtime.Step(elapsed);
        return elapsed;
    }

    /// <summary>Seconds left before the next frame is due under <see cref="Time.TargetFrameRate"/> (0 without a target).</summary>
    public double SecondsUntilNextFrame()
    {
        int rate = Time.TargetFrameRate;
        if (rate <= 0 || double.IsNaN(_lastTick))
        {
            return 0.0;
        }
        return Math.Max(0.0, _lastTick + 1.0 / rate - _clock());
    }

    /// <summary>Sleeps until the next frame is due under <see cref="Time.TargetFrameRate"/>.</summary>
    public void WaitForNextFrame()
    {
        double wait = SecondsUntilNextFrame();
        if (wait > 0.0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }

    private static Func<double> CreateStopwatchClock()
    {
        var stopwatch = Stopwatch.StartNew();
        return () => stopwatch.Elapsed.TotalSeconds;
    }
}
