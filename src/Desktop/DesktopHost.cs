using System;
using Engine.Audio;
using Engine.Logging;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// The desktop host put together from its flags: SDL, the window, the event pump, the sound output with its
/// mixer, the optional input script and the frame loop. The game plugs in through <see cref="Events"/>,
/// <see cref="Mixer"/> and the frame callback of <see cref="Run"/>.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Window size in window coordinates when the host opens it.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Window height in window coordinates when the host opens it.</summary>
    public const int DefaultHeight = 800;

    private readonly SdlPlatform _platform;
    private bool _disposed;

    private DesktopHost(HostOptions options, SdlPlatform platform, GameWindow window, IAudioOutput audio, ScriptPlayer? script)
    {
        Options = options;
        _platform = platform;
        Window = window;
        Audio = audio;
        Events = new SdlEventPump(window);
        Loop = new HostLoop(options, window, Events, audio, script);
    }

    /// <summary>The flags the host was started with.</summary>
    public HostOptions Options { get; }

    /// <summary>The window and its drawing surface.</summary>
    public GameWindow Window { get; }

    /// <summary>Touches, mouse, keys and window notices of each frame.</summary>
    public SdlEventPump Events { get; }

    /// <summary>Where the mixer's sound goes (SDL, or silent when headless or without a device).</summary>
    public IAudioOutput Audio { get; }

    /// <summary>The Engine mixer that the sound output plays.</summary>
    public Mixer Mixer => Audio.Mixer;

    /// <summary>The frame loop.</summary>
    public HostLoop Loop { get; }

    /// <summary>Starts SDL and opens everything the flags ask for; throws <see cref="ArgumentException"/> for a bad script.</summary>
    public static DesktopHost Start(HostOptions options, string title = "Letter game")
    {
        ArgumentNullException.ThrowIfNull(options);
        InputScript? script = options.ScriptPath is string scriptPath ? InputScript.Load(scriptPath) : null;
        SdlPlatform platform = SdlPlatform.Start(options.Headless);
        GameWindow? window = null;
        IAudioOutput? audio = null;
        try
        {
            window = GameWindow.Open(title, DefaultWidth, DefaultHeight);
            var mixer = new Mixer();
            // Headless runs keep sound time on the fixed frame clock: no device, same result every run.
            audio = options.Headless ? new SilentAudioOutput(mixer) : SdlAudioOutput.Open(mixer);
            ScriptPlayer? player = script is null ? null : new ScriptPlayer(script, window, options.ScriptPath!);
            if (options.PixelSizeMillimetres is float size)
            {
                Log.Info($"Pixel size set on the command line: {size} mm");
            }
            return new DesktopHost(options, platform, window, audio, player);
        }
        catch
        {
            audio?.Dispose();
            window?.Dispose();
            platform.Dispose();
            throw;
        }
    }

    /// <summary>Runs the frame loop with a callback given the canvas, its pixel width and height, and the frame's seconds.</summary>
    public void Run(Action<SKCanvas, int, int, double> frame) => Loop.Run(frame);

    /// <summary>Closes the sound, the window and SDL.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Audio.Dispose();
        Window.Dispose();
        _platform.Dispose();
    }
}
