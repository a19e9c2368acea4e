using System.Text;
using Engine.Components;
using Engine.Logging;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Application;

/// <summary>
/// Collects the log while enabled and forwards its error and warning lines, colour-tagged. The collected log is
/// shared by all listeners: each message once, only the most recent <see cref="MAX_LOGS_LENGTH"/> characters,
/// secrets masked. In a release build nothing reaches it: the release handler discards every line.
/// </summary>
public class ApplicationLogsListener : Component
{
    /// <summary>The collected log keeps at most this many characters (64 KiB), whole lines when it can.</summary>
    public const int MAX_LOGS_LENGTH = 64 * 1024;

    private const string ERROR_COLOR = "<color=#E62254>";
    private const string WARNING_COLOR = "<color=#FBD351>";
    private const string END_COLOR = "</color>";

    private static readonly StringBuilder logs = new(10000);
    private static int enabledListeners;
    private static string? lastMessage;
    private static string lastRedacted = string.Empty;

    [Stored]
    private StringEvent text = new();

    /// <summary>Raised with each error, assert, exception or warning line, colour-tagged.</summary>
    public StringEvent Text => text;

    /// <summary>Every message collected since the process started, one per line, at most the last 64 KiB.</summary>
    public static string GetLogs()
    {
        if (logs.Length <= MAX_LOGS_LENGTH)
        {
            return logs.ToString();
        }
        string all = logs.ToString();
        return all.Substring(TailStart(all));
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (enabledListeners++ == 0)
        {
            Log.MessageLogged += Collect;
        }
        Log.MessageLogged += Receive;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Log.MessageLogged -= Receive;
        if (--enabledListeners == 0)
        {
            Log.MessageLogged -= Collect;
        }
    }

    /// <summary>Forwards an error or warning line on <see cref="Text"/>; plain messages are only collected.</summary>
    protected virtual void OnReceiveLog(string logText, string stackTrace, LogLevel type)
    {
        switch (type)
        {
            case LogLevel.Error:
            case LogLevel.Assert:
            case LogLevel.Exception:
                text.Invoke(ERROR_COLOR + logText + END_COLOR);
                break;
            case LogLevel.Warning:
                text.Invoke(WARNING_COLOR + logText + END_COLOR);
                break;
        }
    }

    private void Receive(LogEntry entry)
    {
        if (ReachesLogStream())
        {
            OnReceiveLog(Redacted(entry.Message), entry.Exception?.StackTrace ?? string.Empty, entry.Level);
        }
    }

    private static void Collect(LogEntry entry)
    {
        if (!ReachesLogStream())
        {
            return;
        }
        logs.Append(Redacted(entry.Message)).Append('\n');
        if (logs.Length > 2 * MAX_LOGS_LENGTH)
        {
            // Trimmed in large steps so that a full log does not copy itself at every line.
            string all = logs.ToString();
            int start = TailStart(all);
            logs.Clear().Append(all, start, all.Length - start);
        }
    }

    // Every listener receives the same message: it is masked once.
    private static string Redacted(string message)
    {
        if (!ReferenceEquals(message, lastMessage))
        {
            lastRedacted = LogRedactor.Redact(message);
            lastMessage = message;
        }
        return lastRedacted;
    }

    private static bool ReachesLogStream() => Log.Handler is not KestaLogHandler;

    // Where the last MAX_LOGS_LENGTH characters begin, moved on to the next line start when there is one.
    private static int TailStart(string all)
    {
        int start = all.Length - MAX_LOGS_LENGTH;
        if (start <= 0)
        {
            return 0;
        }
        if (all[start - 1] == '\n')
        {
            return start;
        }
        int lineFeed = all.IndexOf('\n', start);
        return lineFeed >= 0 && lineFeed + 1 < all.Length ? lineFeed + 1 : start;
    }

    /// <summary>Forgets the collected log (for tests).</summary>
    internal static void ClearLogs() => logs.Clear();
}
