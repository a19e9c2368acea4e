using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Engine.Application;
using Engine.Device;
using Engine.Input;
using Engine.Preferences;
using Engine.Timing;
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
        string script = _fixture.Script("0.02 touch 4 down 300 200\n0.06 touch 4 up\n");
        var seen = new List<string>();
        void Watch()
        {
            seen.Add(Input.TouchCount == 0 ? "-" : $"{Input.GetTouch(0).Phase} {Input.GetTouch(0).Position}");
        }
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

        var at = new Vector2(300, 200).ToString();
        Assert.Equal(new[] { "-", "-", $"Began {at}", $"Stationary {at}", $"Ended {at}", "-" }, seen);
        Assert.Equal(6, Time.FrameCount);
        Assert.Equal(6 * HostLoop.FrameSeconds, Time.UnscaledTime, 4);
    }

    [Fact]
    public void Starting_tells_the_engine_the_screen_the_store_and_the_link_opener()
    {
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
            Assert.Equal(1, quitting);
        }
        finally
        {
            App.Quitting -= Count;
            Runtime.FrameStarting -= QuitAtFrameThree;
        }
    }
}
