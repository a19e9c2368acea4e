/*
 * Starts a child process, feeds it optional input, collects both output streams and turns failures
 * to start, time-outs and unaccepted exit codes into ToolFailedException. RunAsync does this in a
 * fixed order: start, begin reading, write and close input, wait, then judge the exit code.
 * IsOnPath is a separate lookup that starts nothing.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>Runs a program directly (never through a shell) with separate arguments and optional standard input.</summary>
internal static class ExternalTool
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    /// <summary>Runs the program and returns its standard output; a non-zero exit or a time-out throws.</summary>
    public static async Task<string> RunAsync(string program, IEnumerable<string> arguments, string? input = null,
        string? workingDirectory = null, int[]? acceptedExitCodes = null, CancellationToken cancellation = default)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (workingDirectory is not null)
            start.WorkingDirectory = workingDirectory;
        // ArgumentList quotes each entry itself, so an argument with spaces reaches the program as
        // one argument.
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = new Process { StartInfo = start };
        try
        {
            process.Start();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or FileNotFoundException)
        {
            throw new ToolFailedException($"{program} could not be started ({e.Message}); run tools/ContentBuilder/install.sh");
        }

        // Both reads start before any input is written and run side by side. A child that fills an
        // unread pipe stops until someone drains it, so reading later or one stream at a time
        // could leave both processes waiting.
        Task<string> output = process.StandardOutput.ReadToEndAsync(cancellation);
        Task<string> errors = process.StandardError.ReadToEndAsync(cancellation);
        if (input is not null)
            await process.StandardInput.WriteAsync(input.AsMemory(), cancellation);
        // Closed even when there is no input, because a program that reads standard input to its
        // end would otherwise wait until the time-out.
        process.StandardInput.Close();

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timeout.CancelAfter(Timeout);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            // Takes the children too, since a program such as npm can start processes of its own
            // that would outlive it.
            process.Kill(entireProcessTree: true);
            throw new ToolFailedException($"{program} did not finish in {Timeout.TotalMinutes} minutes");
        }

        string stdout = await output;
        string stderr = await errors;
        // Exit code 0 passes in any case; with acceptedExitCodes [1], code 1 also returns the
        // output, while code 2 throws with the trimmed error text.
        bool accepted = process.ExitCode == 0 || (acceptedExitCodes is not null && Array.IndexOf(acceptedExitCodes, process.ExitCode) >= 0);
        if (!accepted)
            throw new ToolFailedException($"{program} exited with {process.ExitCode}: {stderr.Trim()}");
        return stdout;
    }

    /// <summary>True when the program can be found on the PATH.</summary>
    public static bool IsOnPath(string program)
    {
        string? path = Environment.GetEnvironmentVariable("PATH");
        if (path is null)
            return false;
        // Looks for the exact file name in each folder, adding no extension; empty PATH entries
        // are dropped.
        foreach (string folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(folder, program)))
                return true;
        }
        return false;
    }
}
