using System;

namespace Desktop.Tests;

/// <summary>
/// Entry point of the test assembly when tests start it as a child process, for checks that need their own
/// display (see <see cref="GpuImagePathTests"/>). The test runner itself does not use it.
/// </summary>
public static class TestProgram
{
    /// <summary>Runs the check named by the first argument; exit code 0 when it passed, 2 for an unknown one.</summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == GpuImageCheck.Command)
        {
            return GpuImageCheck.Run(headless: Array.IndexOf(args, "--headless") > 0);
        }
        Console.Error.WriteLine($"Usage: Desktop.Tests {GpuImageCheck.Command} [--headless]");
        return 2;
    }
}
