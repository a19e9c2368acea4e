using System;

namespace Engine.Logging;

/// <summary>Writes log lines to standard error, one per line, with the level first.</summary>
public sealed class ConsoleLogHandler : ILogHandler
{
    /// <inheritdoc />
    public void Handle(in LogEntry entry)
    {
        string text = entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}";
        Console.Error.WriteLine($"[{entry.Level}] {text}");
    }
}
