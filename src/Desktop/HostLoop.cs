using System;
using System.Diagnostics;
using Engine.Audio;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The frame loop: plays due script input, pumps events, calls the frame callback with the canvas, its pixel
/// size and the frame's seconds, feeds the sound output and presents. Headless frames are a fixed 1/60 s and
/// run as fast as they can; windowed frames are paced to 60 per second where vsync does not do it.
/// </summary>
public sealed class HostLoop
{
    /// <summary>Frames per second the loop aims for.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of one frame at <see cref="FramesPerSecond"/>.</summary>
    public const double FrameSeconds = 1.0 / FramesPerSecond;

    // A longer pause (a debugger, a dragged window) counts as this much time.
    private const double MaxFrameSeconds = 0.25;

    private readonly HostOptions _options;
    private readonly GameWindow _window;
    private readonly SdlEventPump _events;
    private readonly IAudioOutput _audio;
    private readonly ScriptPlayer? _script;

    /// <summary>Creates the loop over the host's parts.</summary>
    public HostLoop(HostOptions options, GameWindow window, SdlEventPump events, IAudioOutput audio, ScriptPlayer? script)
    {
        _options = options ?? throw new ArgumentNullException(nameof(options));
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _audio = audio ?? throw new ArgumentNullException(nameof(audio));
        _script = script;
    }

    /// <summary>Frames completed so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Host seconds since the loop started (the sum of the frames' times).</summary>
    public double Time { get; private set; }

    /// <summary>Runs until --frames are done or a quit is asked for; the last frame is saved when --screenshot is set.</summary>
    public void Run(Action<SKCanvas, int, int, double> frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var clock = Stopwatch.StartNew();
        double previous = clock.Elapsed.TotalSeconds - FrameSeconds;
        while (true)
        {
            double frameStart = clock.Elapsed.TotalSeconds;
            double dt = _options.Headless ? FrameSeconds : Math.Clamp(frameStart - previous, 0, MaxFrameSeconds);
            previous = frameStart;
            Time += dt;

            _script?.Update(Time);
            _events.Pump((float)dt);
            bool last = _events.IsQuitRequested || (_options.Frames is int frames && FrameCount + 1 >= frames);

            SKCanvas canvas = _window.BeginFrame();
            frame(canvas, _window.PixelWidth, _window.PixelHeight, dt);
            _audio.Update(dt);
            if (last && _options.ScreenshotPath is string path)
            {
                _window.SaveScreenshot(path);
            }
            _window.Present();
            FrameCount++;
            if (last)
            {
                return;
            }
            if (!_options.Headless)
            {
                WaitForNextFrame(clock, frameStart);
            }
        }
    }

    private static void WaitForNextFrame(Stopwatch clock, double frameStart)
    {
        double left = frameStart + FrameSeconds - clock.Elapsed.TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }
}
