using Engine.Objects;

namespace Engine.Logging;

/// <summary>A destination for log lines; <see cref="DefaultLogger.Instance"/> writes to <see cref="Log"/>.</summary>
public interface ILogger
{
    /// <summary>Writes one line at <paramref name="level"/>, attached to an optional context object.</summary>
    void Write(LogLevel level, string message, PlatformObject? context);
}
