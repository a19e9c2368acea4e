/*
 * Runs the program from flags to exit code: parse the options, start the host, run it, dispose it.
 * Messages for bad input go to standard error, while a host that cannot start is logged.
 */
using System;
using Engine.Input.Scripting;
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
        // Help is answered before the host starts, so it needs no window.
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
        catch (Exception e) when (e is ArgumentException or InputScriptException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            return 1;
        }

        // Disposes the host even when Run throws; such an exception is not turned into an exit
        // code here.
        using (host)
        {
            host.Run();
        }
        return 0;
    }
}
