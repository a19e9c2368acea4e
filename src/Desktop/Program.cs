using System;
using Engine.Logging;

namespace Desktop;

/// <summary>The desktop entry point.</summary>
public static class Program
{
    /// <summary>Starts the game; exit code 2 for bad flags or script, 1 when the host cannot start.</summary>
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }

        DesktopHost host;
        try
        {
            host = DesktopHost.Start(options);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return 1;
        }

        // Until the application layer listens to them, the window notices are logged.
        host.Events.FocusChanged += focused => Log.Info(focused ? "Window focus gained" : "Window focus lost");
        host.Events.MinimizedChanged += minimized => Log.Info(minimized ? "Window minimised" : "Window restored");
        host.Events.PixelSizeChanged += (width, height) => Log.Info($"Window resized to {width} x {height} pixels");
        host.Events.LowMemory += () => Log.Warning("The system is low on memory");
        host.Events.QuitRequested += () => Log.Info("Quit requested");

        using (host)
        using (var scene = new TestScene(host.Mixer, TestScene.FindShippedFont()))
        {
            host.Run((canvas, width, height, dt) => scene.Draw(canvas, width, height, dt, host.Events));
        }
        return 0;
    }
}
