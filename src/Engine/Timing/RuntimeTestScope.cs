using System;

namespace Engine.Timing;

/// <summary>
/// A clean runtime for one test: <c>using var rt = RuntimeTestScope.Begin();</c> resets the runtime now and
/// again when disposed, and offers short ways to step frames.
/// </summary>
public sealed class RuntimeTestScope : IDisposable
{
    /// <summary>Length of a frame stepped by <see cref="Frame"/> and <see cref="Frames"/>: 1/60 s.</summary>
    public const float DefaultFrameSeconds = 1f / 60f;

    private bool _disposed;

    private RuntimeTestScope()
    {
        Runtime.Reset();
    }

    /// <summary>Resets the runtime and returns the scope that resets it again when disposed.</summary>
    public static RuntimeTestScope Begin() => new();

    /// <summary>Runs one frame.</summary>
    public void Frame(float seconds = DefaultFrameSeconds) => Runtime.Step(seconds);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void Frames(int count, float seconds = DefaultFrameSeconds) => Runtime.StepFrames(count, seconds);

    /// <summary>Runs frames of <paramref name="frameSeconds"/> until at least <paramref name="seconds"/> of real time have been stepped.</summary>
    public void Seconds(float seconds, float frameSeconds = DefaultFrameSeconds)
    {
        double stepped = 0.0;
        while (stepped + 1e-6 < seconds)
        {
            Runtime.Step(frameSeconds);
            stepped += frameSeconds;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Runtime.Reset();
    }
}
