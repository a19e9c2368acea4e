/*
 * Starts a program without a shell, collects both of its output streams and returns them with the
 * exit code. A program that cannot be started gives an exception, whereas a non-zero exit code is
 * left to the caller to judge.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs a command to its end and keeps its exit code and output (standard output, then standard error).</summary>
internal static class ChildProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static Result Run(string command, IEnumerable<string> args, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            // ArgumentList does the quoting itself, so an argument with spaces arrives as one.
            start.ArgumentList.Add(arg);
        }
        foreach (KeyValuePair<string, string> variable in environment)
        {
            // The start environment begins with this process's own variables, so these add to or
            // replace them.
            start.Environment[variable.Key] = variable.Value;
        }
        using Process process = Process.Start(start)
            ?? throw new InvalidOperationException($"'{command}' could not be started.");
        // Standard error is read in the background meanwhile; reading the streams one after the
        // other could block both processes once the unread pipe was full.
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"'{command}' did not finish within {Timeout.TotalSeconds} s.");
        }
        return new Result(process.ExitCode, stdout + stderr.Result);
    }

    /// <summary>Whether a program of that name is on the PATH.</summary>
    public static bool IsOnPath(string program)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(System.IO.Path.PathSeparator))
        {
            // An empty entry is skipped because combining with it would look in the current
            // directory.
            if (folder.Length > 0 && System.IO.File.Exists(System.IO.Path.Combine(folder, program)))
            {
                return true;
            }
        }
        return false;
    }

    public readonly record struct Result(int ExitCode, string Output);
}
