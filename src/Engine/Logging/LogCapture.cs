using System;
using System.Collections.Generic;

namespace Engine.Logging;

/// <summary>Collects log lines in order while it lives; dispose to stop. Meant for tests.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly object _gate = new();

    /// <summary>Starts capturing.</summary>
    public LogCapture()
    {
        Log.MessageLogged += OnLogged;
    }

    /// <summary>The captured lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_gate) { return _entries.ToArray(); } }
    }

    /// <summary>The captured messages, oldest first.</summary>
    public IReadOnlyList<string> Messages
    {
        get { lock (_gate) { return _entries.ConvertAll(e => e.Message); } }
    }

    /// <summary>Captured messages of one level.</summary>
    public IReadOnlyList<string> MessagesOf(LogLevel level)
    {
        lock (_gate) { return _entries.FindAll(e => e.Level == level).ConvertAll(e => e.Message); }
    }

    /// <summary>Forgets what was captured so far.</summary>
    public void Clear()
    {
        lock (_gate) { _entries.Clear(); }
    }

    /// <inheritdoc />
    public void Dispose() => Log.MessageLogged -= OnLogged;

    private void OnLogged(LogEntry entry)
    {
        lock (_gate) { _entries.Add(entry); }
    }
}
