/*
 * Checks that a release build swaps Log.Handler for KestaLogHandler, which discards every line,
 * while a development build keeps the handler it has. The swap hangs on Log.IsDebugBuild, so tests
 * set that flag before the start-up hooks run. Both are static, hence saved in fields and put back
 * in Dispose.
 */
using System;
using Engine.Application;
using Engine.Logging;
using Engine.Scenes;
using Engine.Timing;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class KestaLogHandlerTests : IDisposable
{
    private readonly ILogHandler savedHandler = Log.Handler;
    private readonly bool savedDebugBuild = Log.IsDebugBuild;

    public KestaLogHandlerTests() => App.Reset();

    public void Dispose()
    {
        Log.Handler = savedHandler;
        Log.IsDebugBuild = savedDebugBuild;
        App.Reset();
    }

    [Fact]
    public void A_release_build_discards_logs_from_the_start_up_hooks_on()
    {
        Log.IsDebugBuild = false;
        using RuntimeTestScope runtime = RuntimeTestScope.Begin();

        // What the runtime does right before it carries out the first scene load.
        App.RunStartupHooks();

        Assert.IsType<KestaLogHandler>(Log.Handler);
    }

    [Fact]
    public void A_release_build_installs_the_handler_before_the_first_scene_is_built()
    {
        Log.IsDebugBuild = false;
        using RuntimeTestScope runtime = RuntimeTestScope.Begin();
        ILogHandler? handlerWhileBuilding = null;
        // Captures the handler from inside the scene builder. Reading it after the frame would not
        // show whether it was in place before the scene was built.
        SceneCatalog.Register("First", _ => handlerWhileBuilding = Log.Handler);

        SceneManager.LoadScene("First");
        runtime.Frame();

        Assert.IsType<KestaLogHandler>(handlerWhileBuilding);
    }

    [Fact]
    public void A_development_build_keeps_its_handler()
    {
        Log.IsDebugBuild = true;

        App.RunStartupHooks();
        // Calls the installer directly as well, so the development check is covered with and
        // without the hooks.
        KestaLogHandler.InitializeKestaLogs();

        Assert.Same(savedHandler, Log.Handler);
    }

    [Fact]
    public void The_release_handler_discards_every_line()
    {
        var console = new System.IO.StringWriter();
        System.IO.TextWriter savedError = Console.Error;
        Console.SetError(console);
        try
        {
            Log.Handler = new KestaLogHandler();
            Log.Info("info");
            Log.Error("error");
            Log.Exception(new InvalidOperationException("exception"));
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is restored even when logging
            // throws.
            Console.SetError(savedError);
        }

        Assert.Equal(string.Empty, console.ToString());
    }
}
