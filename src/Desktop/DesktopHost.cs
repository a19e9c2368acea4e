using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Numerics;
using Desktop.Tray;
using Desktop.Welcome;
using Engine.Application;
using Engine.Audio;
using Engine.Device;
using Engine.Drawing;
using Engine.Input.Scripting;
using Engine.Logging;
using Engine.Maths;
using Engine.Preferences;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Kestavel.Detection.Models;

namespace Desktop;

using Input = Engine.Input.Input;

/// <summary>
/// The desktop host put together from its flags: SDL, the window, the event pump feeding the Engine's input, the
/// sound output, the piece tray with its mouse control, the arrow-key tilt, the optional input script, the frame
/// painter (the Engine's frame, then the tray over it) and the frame loop. Starting it also tells the Engine about
/// the platform: the screen's size, mode and density, the preference store in the user's data folder, the system's
/// link opener and the decoders of pictures, fonts and sounds; then it runs the start-up hooks and loads the first
/// scene of the catalogue, the <see cref="WelcomeScene"/> when no scene is registered. Input sources are polled in this order each frame: the
/// script, the tray, the tilt (a script's piece lines thus reach the tray in the frame they are due).
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Window size in window coordinates when the host opens it.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Window height in window coordinates when the host opens it.</summary>
    public const int DefaultHeight = 800;

    /// <summary>The folder under the application's data folder that holds the preferences.</summary>
    public const string PreferencesFolderName = "prefs";

    private const float MillimetresPerInch = 25.4f;

    private readonly SdlPlatform _platform;
    private readonly ScriptedInputSource? _script;
    private readonly KeyboardTilt _tilt = new();
    private readonly TrayPainter _trayPainter;
    private bool _disposed;

    private DesktopHost(HostOptions options, SdlPlatform platform, GameWindow window, IAudioOutput audio, PieceTray tray, ScriptedInputSource? script)
    {
        Options = options;
        _platform = platform;
        Window = window;
        Audio = audio;
        Tray = tray;
        TrayControl = new TrayMouseControl(tray);
        Events = new SdlEventPump(window);
        Events.AddFilter(TrayControl);
        Events.AddFilter(_tilt);
        Painter = new FramePainter(window.GpuContext);
        Painter.AddLayer(new GameFrameLayer());
        _trayPainter = new TrayPainter(tray, TrayControl, Resources.Load<FontAsset>(TrayPainter.FontPath));
        Painter.AddLayer(_trayPainter);
        _script = script;
        if (script is not null)
        {
            Input.AddSource(script);
        }
        Input.AddSource(tray);
        Input.AddSource(_tilt);
        Input.TouchSupported = true;
    }

    /// <summary>The flags the host was started with.</summary>
    public HostOptions Options { get; }

    /// <summary>The window and its drawing surface.</summary>
    public GameWindow Window { get; }

    /// <summary>Turns SDL's events into the Engine's input and application notices.</summary>
    public SdlEventPump Events { get; }

    /// <summary>Where the process mixer's sound goes (SDL, or silent when headless or without a device).</summary>
    public IAudioOutput Audio { get; }

    /// <summary>Paints each frame's layers on the window.</summary>
    public FramePainter Painter { get; }

    /// <summary>The piece tray: pieces laid by mouse, keys and scripts as synthetic touches.</summary>
    public PieceTray Tray { get; }

    /// <summary>The mouse and keys of the tray.</summary>
    public TrayMouseControl TrayControl { get; }

    /// <summary>
    /// Starts SDL and opens everything the flags ask for. A script that cannot be read throws
    /// <see cref="ArgumentException"/>, one with a bad line <see cref="InputScriptException"/>.
    /// </summary>
    public static DesktopHost Start(HostOptions options, string title = "Letter game")
    {
        ArgumentNullException.ThrowIfNull(options);
        DefaultLoaders.Register();
        // The window's screen gives the real pixel size once it is open.
        PieceTray tray = PieceTray.FromLettersDeck(new Vector2(PixelSizeCalibration.DefaultMillimetres));
        var parser = new InputScriptParser();
        PieceScriptCommand.Register(parser, tray);
        InputScript? script = options.ScriptPath is string scriptPath ? ReadScript(parser, scriptPath) : null;
        SdlPlatform platform = SdlPlatform.Start(options.Headless);
        GameWindow? window = null;
        IAudioOutput? audio = null;
        try
        {
            window = GameWindow.Open(title, DefaultWidth, DefaultHeight);
            // Headless runs keep sound time on the fixed frame clock: no device, same result every run.
            audio = options.Headless ? new SilentAudioOutput(AudioSystem.Mixer) : SdlAudioOutput.Open(AudioSystem.Mixer);
            AudioSystem.SetOutput(audio);
            tray.PixelSize = PixelSizeCalibration.Resolve(options.PixelSizeMillimetres, window, out string source);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Pixel size {tray.PixelSize.X:0.####} x {tray.PixelSize.Y:0.####} mm, from {source}"));
            var host = new DesktopHost(options, platform, window, audio, tray, script is null ? null : new ScriptedInputSource(script));
            host.ConfigureEngine();
            host.LoadFirstScene();
            return host;
        }
        catch
        {
            if (audio is not null && ReferenceEquals(AudioSystem.Output, audio))
            {
                AudioSystem.SetSilentOutput();
            }
            audio?.Dispose();
            window?.Dispose();
            platform.Dispose();
            throw;
        }
    }

    /// <summary>Runs the frame loop until --frames are done, the window closes or the game quits.</summary>
    public void Run() => new HostLoop(Options, Window, Events, Painter.Paint).Run();

    /// <summary>Removes the host's input sources and link opener and closes the sound, the window and SDL.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        if (_script is not null)
        {
            Input.RemoveSource(_script);
        }
        Input.RemoveSource(Tray);
        Input.RemoveSource(_tilt);
        if (App.UrlOpener == (LinkOpener)SdlPlatform.OpenUrl)
        {
            App.UrlOpener = null;
        }
        Painter.Dispose();
        _trayPainter.Dispose();
        if (ReferenceEquals(AudioSystem.Output, Audio))
        {
            AudioSystem.SetSilentOutput();
        }
        Audio.Dispose();
        Window.Dispose();
        _platform.Dispose();
    }

    private void ConfigureEngine()
    {
        Screen.SetSize(Window.PixelWidth, Window.PixelHeight);
        Screen.CurrentResolution = Window.DisplayMode();
        Screen.Dpi = MillimetresPerInch / ((Tray.PixelSize.X + Tray.PixelSize.Y) * 0.5f);
        Log.Info($"Display {Screen.CurrentResolution}; device '{DeviceInfo.Model}' on {DeviceInfo.OperatingSystem}");
        App.UrlOpener = SdlPlatform.OpenUrl;
        string preferences = Path.Combine(App.PersistentDataPath, PreferencesFolderName);
        Prefs.Store = new FilePreferenceStore(preferences);
        Log.Info($"Preferences in {preferences}");
    }

    /// <summary>
    /// Queues the load of the catalogue's first scene. The start-up hooks run first, so that scenes they register
    /// count; the welcome screen is registered when there is still none.
    /// </summary>
    private void LoadFirstScene()
    {
        App.RunStartupHooks();
        if (SceneCatalog.Count == 0)
        {
            var colors = new List<Color>(Tray.Templates.Count);
            foreach (DistancePiece template in Tray.Templates)
            {
                colors.Add(template.Color);
            }
            WelcomeScene.Register(colors);
        }
        SceneManager.LoadScene(0);
    }

    private static InputScript ReadScript(InputScriptParser parser, string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"Can't read the script '{path}': {e.Message}", e);
        }
        return parser.Parse(text, path);
    }
}
