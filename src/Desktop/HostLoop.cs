using System;
using System.Diagnostics;
using Engine.Application;
using Engine.Timing;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The frame loop. Each frame: pump SDL's events into the Engine's input, step the Engine's runtime one frame (which
/// also hands the sound output the frame's time), paint the frame, save it when it is the last one and a screenshot
/// is asked for, present it.
/// Headless frames are a fixed 1/60 s and run as fast as they can; windowed frames last the real time elapsed and
/// are paced to <see cref="Time.TargetFrameRate"/>, or to 60 per second where vsync does not pace them.
/// The loop ends after --frames, when the window is closed, or when the game asks to quit; then the application's
/// quit notice is raised.
/// </summary>
public sealed class HostLoop
{
    /// <summary>Frames per second the loop aims for when nothing else paces it.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of one headless frame.</summary>
    public const float FrameSeconds = 1f / FramesPerSecond;

    private readonly HostOptions _options;
    private readonly GameWindow _window;
    private readonly SdlEventPump _events;
    private readonly Action<SKCanvas, int, int> _paint;

    /// <summary>Creates the loop over the host's parts; <paramref name="paint"/> draws a frame on a canvas of a pixel size.</summary>
    public HostLoop(HostOptions options, GameWindow window, SdlEventPump events, Action<SKCanvas, int, int> paint)
    {
        _options = options ?? throw new ArgumentNullException(nameof(options));
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _paint = paint ?? throw new ArgumentNullException(nameof(paint));
    }

    /// <summary>Frames completed so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Runs frames until the loop ends (see the class summary).</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        RealTimeLoop? realTime = _options.Headless ? null : new RealTimeLoop();
        while (true)
        {
            double frameStart = clock.Elapsed.TotalSeconds;
            _events.Pump();
            if (realTime is null)
            {
                Runtime.Step(FrameSeconds);
            }
            else
            {
                realTime.Tick();
            }
            bool last = _events.IsQuitRequested || App.IsQuitRequested || (_options.Frames is int frames && FrameCount + 1 >= frames);

            SKCanvas canvas = _window.BeginFrame();
            _paint(canvas, _window.PixelWidth, _window.PixelHeight);
            if (last && _options.ScreenshotPath is string path)
            {
                _window.SaveScreenshot(path);
            }
            _window.Present();
            FrameCount++;
            if (last)
            {
                break;
            }
            if (realTime is not null)
            {
                WaitForNextFrame(clock, frameStart);
            }
        }
        App.RaiseQuit();
    }

    private void WaitForNextFrame(Stopwatch clock, double frameStart)
    {
        double frameSeconds = Time.TargetFrameRate > 0 ? 1.0 / Time.TargetFrameRate : _window.HasVsync ? 0.0 : 1.0 / FramesPerSecond;
        double left = frameStart + frameSeconds - clock.Elapsed.TotalSeconds;
        if (left > 0)
        {
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }
}
