using Engine.Objects;

namespace Engine.Logging;

/// <summary>The platform's default logger: every line goes to <see cref="Log.Write"/>, so to its handler and listeners.</summary>
public sealed class DefaultLogger : ILogger
{
    /// <summary>The one default logger.</summary>
    public static DefaultLogger Instance { get; } = new();

    private DefaultLogger()
    {
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message, PlatformObject? context) =>
        Log.Write(new LogEntry(level, message, context, null));
}
