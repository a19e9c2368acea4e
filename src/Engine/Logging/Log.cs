using System;
using System.Threading;
using Engine.Objects;

namespace Engine.Logging;

/// <summary>The platform's log: information, warning, error, exception and assert lines sent to a replaceable handler.</summary>
public static class Log
{
    private static ILogHandler s_handler = new ConsoleLogHandler();

    /// <summary>The handler every line goes to.</summary>
    public static ILogHandler Handler
    {
        get => Volatile.Read(ref s_handler);
        set => Volatile.Write(ref s_handler, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>True in debug builds; a replaced handler may use it to drop lines in release builds.</summary>
    public static bool IsDebugBuild { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Raised after the handler for every line, whatever the handler does with it.</summary>
    public static event Action<LogEntry>? MessageLogged;

    /// <summary>Logs an information line.</summary>
    public static void Info(string message, PlatformObject? context = null) => Write(new LogEntry(LogLevel.Info, message, context, null));

    /// <summary>Logs a warning line.</summary>
    public static void Warning(string message, PlatformObject? context = null) => Write(new LogEntry(LogLevel.Warning, message, context, null));

    /// <summary>Logs an error line.</summary>
    public static void Error(string message, PlatformObject? context = null) => Write(new LogEntry(LogLevel.Error, message, context, null));

    /// <summary>Logs an exception.</summary>
    public static void Exception(Exception exception, PlatformObject? context = null) =>
        Write(new LogEntry(LogLevel.Exception, exception.Message, context, exception));

    /// <summary>Logs an assert line when the condition is false.</summary>
    public static void Assert(bool condition, string message, PlatformObject? context = null)
    {
        if (!condition)
        {
            Write(new LogEntry(LogLevel.Assert, message, context, null));
        }
    }

    /// <summary>Sends one line to the handler and the listeners.</summary>
    public static void Write(in LogEntry entry)
    {
        Handler.Handle(entry);
        MessageLogged?.Invoke(entry);
    }
}
