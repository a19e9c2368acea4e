/*
 * Drives DesktopHost without a child process: a test starts a host from options, calls Run, and
 * then reads the Engine's static state and the saved picture. Handlers on Runtime.FrameStarting
 * look into single frames, after the frame's input has been read. These events, like Input, Time,
 * App and SceneManager, are shared by the whole process, so handlers are removed in finally blocks
 * and the fixture is disposed after each test. The host must still be undisposed when its window,
 * tray or painter is read.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Desktop.Tray;
using Desktop.Welcome;
using Engine.Application;
using Engine.Device;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;
using Engine.Preferences;
using Engine.Scenes;
using Engine.Timing;
using SkiaSharp;
using Xunit;

namespace Desktop.Tests;

using Input = Engine.Input.Input;

/// <summary>The host run inside the test process, headless, with the Engine watched from outside.</summary>
public sealed class HostRunTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Each_frame_steps_the_runtime_which_reads_the_scripted_input()
    {
        // Frame n reads what is due by (n - 1) / 60 s. The down at 0.02 s is too late for frame 2
        // (0.017 s) and lands in frame 3 (0.033 s); the up at 0.06 s lands in frame 5 (0.067 s).
        string script = _fixture.Script("0.02 touch 4 down 300 200\n0.06 touch 4 up\n");
        var seen = new List<string>();
        void Watch()
        {
            seen.Add(Input.TouchCount == 0 ? "-" : $"{Input.GetTouch(0).Phase} {Input.GetTouch(0).Position}");
        }
        // Subscribed before the host starts, so the first frame is recorded too and the list has
        // one entry for each of the six frames.
        Runtime.FrameStarting += Watch;
        try
        {
            using DesktopHost host = DesktopHost.Start(new HostOptions { Headless = true, Frames = 6, ScriptPath = script });
            host.Run();
        }
        finally
        {
            Runtime.FrameStarting -= Watch;
        }

        // Formatted by the same ToString as in Watch, so the comparison holds whatever number
        // format the current culture uses.
        var at = new Vector2(300, 200).ToString();
        Assert.Equal(new[] { "-", "-", $"Began {at}", $"Stationary {at}", $"Ended {at}", "-" }, seen);
        Assert.Equal(6, Time.FrameCount);
        // Time advances by the loop's fixed step and not by the wall clock, so the total can be
        // foretold to four decimals.
        Assert.Equal(6 * HostLoop.FrameSeconds, Time.UnscaledTime, 4);
    }

    [Fact]
    public void Pieces_a_script_lays_through_the_tray_are_read_by_the_detector_as_their_letters()
    {
        string script = _fixture.Script(
            """
            0.10 piece A down 400 400
            0.10 piece Ö down 800 300 30
            0.30 piece A move 450 420
            0.50 piece A up
            """);
        string png = Path.Combine(_fixture.Folder, "pieces.png");
        // Must equal the PixelSizeMillimetres given to the host below. The tray lays a piece's
        // feet in pixels and the detector measures them in millimetres, so two different scales
        // would spoil the recognition.
        var detection = new LettersDetection(new Vector2(0.25f));
        var read = new List<string>();
        // Adds one entry per frame, so read[n - 1] belongs to frame n. The pieces laid at 0.10 s
        // are missing from read[5], taken at 5 / 60 = 0.083 s, and present in read[6], taken at
        // 0.10 s. In the same way, A lifted at 0.50 s is gone from read[30].
        void Detect() => read.Add(detection.ReadFrame());
        Runtime.FrameStarting += Detect;
        try
        {
            using DesktopHost host = DesktopHost.Start(new HostOptions
            {
                Headless = true, Frames = 40, ScriptPath = script, ScreenshotPath = png, PixelSizeMillimetres = 0.25f,
            });
            host.Run();

            // Frame n reads what the script made due at (n - 1) / 60 s.
            Assert.Equal(("", "A Ö", "A Ö", "Ö", "Ö"), (read[5], read[6], read[29], read[30], read[39]));
            Assert.True(Input.TouchSupported);
            // A was lifted at 0.50 s, so the Ö is the one piece left, and Assert.Single returns it
            // for the look at its foot.
            TrayPiece o = Assert.Single(host.Tray.Down);
            host.Tray.Feet(o, out _, out _, out Vector2 top);
            using SKBitmap frame = SKBitmap.Decode(png);
            // Feet are given in pixels from the bottom left, so the row is turned over: y = 0 is
            // the picture's last row, Height - 1.
            SKColor foot = frame.GetPixel((int)MathF.Round(top.X), frame.Height - 1 - (int)MathF.Round(top.Y));
            Assert.Equal(new SKColor(0xFA, 0x51, 0x87), foot);
        }
        finally
        {
            Runtime.FrameStarting -= Detect;
        }
    }

    [Fact]
    public void Starting_tells_the_engine_the_screen_the_store_and_the_link_opener()
    {
        // The host is disposed at the end of this block, and not of the method, so that the last
        // check can see that disposing it takes the link opener away again.
        using (DesktopHost host = DesktopHost.Start(new HostOptions { Headless = true, Frames = 1 }))
        {
            Assert.Equal((host.Window.PixelWidth, host.Window.PixelHeight), (Screen.Width, Screen.Height));
            var store = Assert.IsType<FilePreferenceStore>(Prefs.Store);
            Assert.Equal(Path.Combine(App.PersistentDataPath, DesktopHost.PreferencesFolderName), store.Folder);
            Assert.NotNull(App.UrlOpener);
            Assert.True(Engine.Resources.DefaultLoaders.IsRegistered);
        }
        Assert.Null(App.UrlOpener);
    }

    [Fact]
    public void A_quit_asked_for_by_the_game_ends_the_run_after_that_frame_with_the_quit_notice()
    {
        int quitting = 0;
        void Count() => quitting++;
        // Asks for the quit at the start of frame 3. That frame is still finished and saved, so
        // the count stays at 3, far below the limit of 1000.
        void QuitAtFrameThree()
        {
            if (Time.FrameCount == 3)
            {
                App.Quit();
            }
        }
        App.Quitting += Count;
        Runtime.FrameStarting += QuitAtFrameThree;
        try
        {
            string png = Path.Combine(_fixture.Folder, "last.png");
            using DesktopHost host = DesktopHost.Start(new HostOptions { Headless = true, Frames = 1000, ScreenshotPath = png });
            host.Run();

            Assert.Equal(3, Time.FrameCount);
            Assert.True(File.Exists(png));
            // Exactly one notice: the quit request and the end of the run must not each raise
            // their own.
            Assert.Equal(1, quitting);
        }
        finally
        {
            App.Quitting -= Count;
            Runtime.FrameStarting -= QuitAtFrameThree;
        }
    }

    [Fact]
    public void Without_game_scenes_the_welcome_screen_is_painted_under_the_tray()
    {
        string png = Path.Combine(_fixture.Folder, "welcome.png");

        using DesktopHost host = DesktopHost.Start(new HostOptions { Headless = true, Frames = 60, ScreenshotPath = png });
        host.Run();

        Assert.Equal(WelcomeScene.Name, SceneManager.ActiveScene.Name);
        using SKBitmap frame = SKBitmap.Decode(png);
        // Takes a point from the bottom left, as the Engine does, and drops its fraction. The
        // point (10, 10) is read from row Height - 11.
        SKColor At(Vector2 point) => frame.GetPixel((int)point.X, frame.Height - 1 - (int)point.Y);
        Assert.True(Near(At(new Vector2(10, 10)), WelcomeScene.Background), $"corner is {At(new Vector2(10, 10))}");
        (Vector2 firstDisc, _) = WelcomeDiscRow.Place(0, WelcomeScene.DiscCount, frame.Width, frame.Height);
        // The row of discs takes its colours from the tray's templates in order, so disc 0 has the
        // colour of template 0.
        Assert.True(Near(At(firstDisc), host.Tray.Templates[0].Color), $"first disc is {At(firstDisc)}");
        // A single point could fall between two letters, so the row at three quarters of the
        // height is sampled at every second pixel and the hits are counted.
        int titlePixels = 0;
        for (int x = 0; x < frame.Width; x += 2)
        {
            titlePixels += Near(At(new Vector2(x, frame.Height * 0.75f)), WelcomeScene.TitleColor) ? 1 : 0;
        }
        Assert.True(titlePixels > 20, $"only {titlePixels} pixels of the title's colour across its band");
        // Builds the layout again from the same template count and picture size the tray was drawn
        // with, to find the strip without fixed coordinates.
        var tray = new TrayLayout(host.Tray.Templates.Count, frame.Width, frame.Height);
        Vector2 stripBelowButtons = new(tray.Strip.Center.X, 2f);
        // The strip darkens what lies under it to 70 percent, so a background channel of 200 would
        // be expected as 140. This shows that the tray is painted over the scene.
        Assert.True(Near(At(stripBelowButtons), WelcomeScene.Background * new Color(0.7f, 0.7f, 0.7f)), $"tray strip is {At(stripBelowButtons)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_registered_game_scene_is_loaded_instead_of_the_welcome_screen(bool registeredByStartupHook)
    {
        // The game may register its scene before the host starts or from a startup hook. The hook
        // case passes because hooks run before the host decides whether it needs the welcome
        // screen.
        void RegisterGame() => SceneCatalog.Register("Game", _ => new SceneObject("game object"));
        if (registeredByStartupHook)
        {
            App.RegisterStartupHook(RegisterGame);
        }
        else
        {
            RegisterGame();
        }

        using DesktopHost host = DesktopHost.Start(new HostOptions { Headless = true, Frames = 3 });
        host.Run();

        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        // IndexOf gives -1 for a name that is not in the catalog: the welcome scene is not merely
        // skipped, it is not registered at all.
        Assert.Equal(-1, SceneCatalog.IndexOf(WelcomeScene.Name));
        Assert.Equal(FramePainter.DefaultBackground, host.Painter.ClearColor);
    }

    /// <summary>
    /// Converts the Engine's colour to bytes first, then allows each channel a difference of up to
    /// 8. Alpha is ignored.
    /// </summary>
    private static bool Near(SKColor a, Color b)
    {
        Color32 c = b.ToColor32();
        return Math.Abs(a.Red - c.R) <= 8 && Math.Abs(a.Green - c.G) <= 8 && Math.Abs(a.Blue - c.B) <= 8;
    }
}
