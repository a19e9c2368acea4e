/*
 * Covers the process-wide `App` facade: platform and language detection, data folders, product
 * identity, lifecycle events, startup hooks and the debug flag. `App` is static, so the
 * constructor and `Dispose` both reset it around each test case. State held elsewhere, such as the
 * current UI culture and the log's debug flag, is saved and restored by the tests that change it,
 * and event handlers are removed in `finally` blocks so that a failed assertion cannot leave them
 * attached.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine.Application;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Application;

public sealed class AppTests : IDisposable
{
    public AppTests() => App.Reset();

    public void Dispose() => App.Reset();

    [Theory]
    [InlineData(SimulatedPlatform.None, false)]
    [InlineData(SimulatedPlatform.AndroidPhone, true)]
    [InlineData(SimulatedPlatform.IPhone, true)]
    public void Simulated_phone_platforms_read_as_mobile(SimulatedPlatform simulation, bool mobile)
    {
        App.SimulatedPlatform = simulation;

        Assert.Equal(mobile, App.IsMobilePlatform);
        // Without a simulation the platform has to fall back to the real host.
        AppPlatform expected = simulation switch
        {
            SimulatedPlatform.AndroidPhone => AppPlatform.Android,
            SimulatedPlatform.IPhone => AppPlatform.IPhone,
            _ => App.HostPlatform,
        };
        Assert.Equal(expected, App.Platform);
        // The host platform must keep naming the machine the tests run on, even while a phone is
        // simulated.
        Assert.False(App.HostPlatform is AppPlatform.Android or AppPlatform.IPhone);
    }

    [Fact]
    public void Data_folder_follows_company_and_product_unless_set()
    {
        App.CompanyName = "Maker";
        App.ProductName = "Letters";
        // `DoNotVerify` returns the path even when the folder does not exist; the default option
        // would return an empty string.
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        Assert.Equal(Path.Combine(root, "Maker", "Letters"), App.PersistentDataPath);
        Assert.Equal(Path.Combine(Path.GetTempPath(), "Maker", "Letters"), App.TemporaryCachePath);

        // A path that is set comes back as it is, with no company or product folder added.
        App.PersistentDataPath = "/tmp/elsewhere";
        Assert.Equal("/tmp/elsewhere", App.PersistentDataPath);
    }

    [Theory]
    [InlineData("..", "..")]
    [InlineData("a/../../b", "x")]
    [InlineData("", "  ")]
    public void Folder_names_taken_from_product_identity_cannot_leave_the_data_root(string company, string product)
    {
        App.CompanyName = company;
        App.ProductName = product;
        string root = Path.GetFullPath(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

        // `GetFullPath` resolves any `..` segments, so a name that climbs out of the root shows up
        // in the comparison below.
        string folder = Path.GetFullPath(App.PersistentDataPath);

        // The separator is part of the prefix; otherwise a sibling folder whose name merely begins
        // with the root's name would pass.
        Assert.StartsWith(root + Path.DirectorySeparatorChar, folder);
        Assert.NotEqual(root, folder);
    }

    [Theory]
    [InlineData("fr-FR", SystemLanguage.French)]
    [InlineData("eu-ES", SystemLanguage.Basque)]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("sv-FI", SystemLanguage.Swedish)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void System_language_comes_from_the_culture(string culture, SystemLanguage expected)
    {
        // Chinese needs more than the language code: `zh-TW` is traditional by region, the script
        // in `zh-Hans-HK` outweighs its region, and bare `zh` stays plain Chinese. The invariant
        // culture and languages without a match give `Unknown`.
        Assert.Equal(expected, SystemLanguages.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void System_language_reads_the_culture_current_at_the_call_unless_set()
    {
        CultureInfo saved = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("da-DK");
            SystemLanguage first = App.SystemLanguage;
            // A second culture shows that the language is looked up at each read and not cached
            // from the first one.
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fi-FI");
            SystemLanguage second = App.SystemLanguage;
            App.SystemLanguage = SystemLanguage.Spanish;

            Assert.Equal((SystemLanguage.Danish, SystemLanguage.Finnish), (first, second));
            // The current culture is still Finnish here, so the value that was set takes
            // precedence.
            Assert.Equal(SystemLanguage.Spanish, App.SystemLanguage);
        }
        finally
        {
            CultureInfo.CurrentUICulture = saved;
        }
    }

    [Fact]
    public void Pause_and_focus_notices_reach_every_subscriber_even_after_one_fails()
    {
        var seen = new List<string>();
        Action<bool> failing = _ => throw new InvalidOperationException("listener broke");
        Action<bool> pause = p => seen.Add("pause " + p);
        Action<bool> focus = f => seen.Add("focus " + f);
        // Subscribed ahead of the recording handler on purpose: an ordinary event call would stop
        // at this exception and never reach the next handler.
        App.Paused += failing;
        App.Paused += pause;
        App.FocusChanged += focus;
        using var log = new LogCapture();
        try
        {
            App.RaisePause(true);
            bool pausedBetween = App.IsPaused;
            App.RaisePause(false);
            App.RaiseFocus(false);

            Assert.True(pausedBetween);
        }
        finally
        {
            App.Paused -= failing;
            App.Paused -= pause;
            App.FocusChanged -= focus;
        }

        Assert.Equal(new[] { "pause True", "pause False", "focus False" }, seen);
        Assert.False(App.IsPaused);
        Assert.False(App.HasFocus);
        // The failing handler listens to `Paused` only, which is raised twice, so two exceptions
        // are logged and the focus notice adds none.
        Assert.Equal(2, log.MessagesOf(LogLevel.Exception).Count);
    }

    [Fact]
    public void Notices_without_subscribers_do_nothing()
    {
        // There is nothing to assert: the test passes if raising an event with no handlers does
        // not throw.
        App.RaisePause(true);
        App.RaiseFocus(true);
        App.RaiseQuit();
        App.RaiseLowMemory();
    }

    [Fact]
    public void Quit_and_low_memory_notices_are_raised()
    {
        int quitting = 0, lowMemory = 0, quitRequested = 0;
        Action onQuit = () => quitting++, onLow = () => lowMemory++, onRequest = () => quitRequested++;
        App.Quitting += onQuit;
        App.LowMemory += onLow;
        App.QuitRequested += onRequest;
        try
        {
            App.RaiseQuit();
            App.RaiseLowMemory();
            // `Quit` only asks. It raises `QuitRequested` and sets the flag, while the quitting
            // count stays at the 1 from `RaiseQuit`.
            App.Quit();
        }
        finally
        {
            App.Quitting -= onQuit;
            App.LowMemory -= onLow;
            App.QuitRequested -= onRequest;
        }

        Assert.Equal((1, 1, 1), (quitting, lowMemory, quitRequested));
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void Startup_hooks_run_once_in_order_and_a_failing_hook_does_not_stop_the_others()
    {
        var order = new List<int>();
        App.RegisterStartupHook(() => order.Add(1));
        // Placed between two working hooks so that the 3 in the result proves the run went on
        // after the exception.
        App.RegisterStartupHook(() => throw new InvalidOperationException("hook broke"));
        App.RegisterStartupHook(() => order.Add(3));
        using var log = new LogCapture();

        App.RunStartupHooks();
        // The second run must do nothing; otherwise the list would read 1, 3, 1, 3.
        App.RunStartupHooks();

        Assert.Equal(new[] { 1, 3 }, order);
        Assert.True(App.StartupHooksHaveRun);
        Assert.Contains("hook broke", log.MessagesOf(LogLevel.Exception));
    }

    [Fact]
    public void A_startup_hook_registered_after_start_runs_at_once()
    {
        App.RunStartupHooks();
        bool ran = false;

        // Once the hooks have run there is no later run to wait for, so the hook is called before
        // this returns.
        App.RegisterStartupHook(() => ran = true);

        Assert.True(ran);
    }

    [Fact]
    public void Identity_defaults_come_from_the_entry_assembly_and_can_be_set()
    {
        Assert.False(string.IsNullOrEmpty(App.ProductName));
        Assert.False(string.IsNullOrEmpty(App.Version));
        // An informational version may carry build metadata after a plus sign, as in `1.2.3+abc`;
        // that part must not show.
        Assert.DoesNotContain('+', App.Version);
        // One or two dot-separated parts of lower-case letters and digits, so spaces and
        // punctuation in the names must not get through.
        Assert.Matches("^[a-z0-9]+(\\.[a-z0-9]+)?$", App.Identifier);
        Assert.StartsWith(".NET", App.RuntimeVersion);

        App.ProductName = "Letters";
        App.Version = "1.2.3";
        Assert.Equal(("Letters", "1.2.3"), (App.ProductName, App.Version));
        Assert.Throws<ArgumentNullException>(() => App.ProductName = null!);
    }

    [Fact]
    public void Debug_flag_is_the_log_flag()
    {
        bool saved = Log.IsDebugBuild;
        try
        {
            // Writes the opposite of the current value, so the check means something whichever way
            // the flag starts out.
            App.IsDebugBuild = !saved;
            Assert.Equal(!saved, Log.IsDebugBuild);
        }
        finally
        {
            Log.IsDebugBuild = saved;
        }
    }
}
