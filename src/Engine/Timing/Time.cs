using System;
using System.Diagnostics;

namespace Engine.Timing;

/// <summary>
/// The frame clock, advanced by <see cref="Runtime.Step"/>. Game time is scaled by <see cref="TimeScale"/>;
/// every value stays the same throughout one frame (inside a fixed step, <see cref="DeltaTime"/> is the fixed step).
/// </summary>
public static class Time
{
    /// <summary>Default length of a fixed (physics) step in seconds.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Default largest number of fixed steps in one frame.</summary>
    public const int DefaultMaxFixedStepsPerFrame = 5;

    private static readonly Stopwatch s_realClock = Stopwatch.StartNew();
    private static double s_gameTime;
    private static double s_unscaledTime;
    private static double s_fixedTime;
    private static float s_deltaTime;
    private static float s_unscaledDeltaTime;
    private static float s_timeScale = 1f;
    private static float s_fixedDeltaTime = DefaultFixedDeltaTime;
    private static int s_maxFixedSteps = DefaultMaxFixedStepsPerFrame;

    /// <summary>Game time in seconds since the start: the sum of scaled frame steps.</summary>
    public static float GameTime => (float)s_gameTime;

    /// <summary>Time in seconds since the start without time scale: the sum of frame steps.</summary>
    public static float UnscaledTime => (float)s_unscaledTime;

    /// <summary>Scaled length of this frame in seconds (the fixed step inside a fixed step).</summary>
    public static float DeltaTime => InFixedStep ? s_fixedDeltaTime : s_deltaTime;

    /// <summary>Length of this frame in seconds without time scale.</summary>
    public static float UnscaledDeltaTime => s_unscaledDeltaTime;

    /// <summary>Factor from real to game time; 0 pauses game time and fixed steps. Never negative.</summary>
    public static float TimeScale
    {
        get => s_timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
            }
            s_timeScale = value;
        }
    }

    /// <summary>Number of frames begun since the start; the first stepped frame is 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Length of a fixed (physics) step in seconds; 0.02 by default.</summary>
    public static float FixedDeltaTime
    {
        get => s_fixedDeltaTime;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step must be a finite number above 0.");
            }
            s_fixedDeltaTime = value;
        }
    }

    /// <summary>Largest number of fixed steps run in one frame; time beyond them is dropped. 5 by default.</summary>
    public static int MaxFixedStepsPerFrame
    {
        get => s_maxFixedSteps;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            s_maxFixedSteps = value;
        }
    }

    /// <summary>Game time of the last fixed step begun.</summary>
    public static float FixedTime => (float)s_fixedTime;

    /// <summary>True while the fixed steps of a frame run.</summary>
    public static bool InFixedStep { get; private set; }

    /// <summary>Wall-clock seconds since the process started the clock (not deterministic; use game time in logic).</summary>
    public static float RealtimeSinceStartup => (float)s_realClock.Elapsed.TotalSeconds;

    /// <summary>Frame rate the game asks the host for; -1 asks for none (the host's default).</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Slack allowed when a timer is compared with the clock, so that summed float frames do not cost a frame.</summary>
    internal const double TimerTolerance = 1e-5;

    /// <summary>Game time with double precision, for the runtime's own timers.</summary>
    internal static double PreciseGameTime => s_gameTime;

    internal static double PreciseFixedTime => s_fixedTime;

    private static double s_accumulator;

    /// <summary>Begins a frame of <paramref name="seconds"/> real seconds.</summary>
    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        s_unscaledDeltaTime = seconds;
        s_deltaTime = seconds * s_timeScale;
        s_unscaledTime += seconds;
        s_gameTime += s_deltaTime;
        s_accumulator += s_deltaTime;
    }

    /// <summary>Takes the next fixed step from the accumulated time; false when none is due or the frame's limit is reached.</summary>
    internal static bool TryBeginFixedStep(int stepsDone)
    {
        if (s_accumulator + 1e-9 < s_fixedDeltaTime)
        {
            InFixedStep = false;
            return false;
        }
        if (stepsDone >= s_maxFixedSteps)
        {
            s_accumulator = 0.0;
            InFixedStep = false;
            return false;
        }
        s_accumulator -= s_fixedDeltaTime;
        if (s_accumulator < 0.0)
        {
            s_accumulator = 0.0;
        }
        s_fixedTime += s_fixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    /// <summary>Ends the fixed steps of a frame.</summary>
    internal static void EndFixedSteps() => InFixedStep = false;

    /// <summary>Puts the clock back to its start state.</summary>
    internal static void Reset()
    {
        s_gameTime = 0.0;
        s_unscaledTime = 0.0;
        s_fixedTime = 0.0;
        s_accumulator = 0.0;
        s_deltaTime = 0f;
        s_unscaledDeltaTime = 0f;
        s_timeScale = 1f;
        s_fixedDeltaTime = DefaultFixedDeltaTime;
        s_maxFixedSteps = DefaultMaxFixedStepsPerFrame;
        FrameCount = 0;
        InFixedStep = false;
        TargetFrameRate = -1;
    }
}
