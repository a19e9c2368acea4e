namespace Engine.Logging;

/// <summary>Receives every log line; replace <see cref="Log.Handler"/> to redirect or discard them.</summary>
public interface ILogHandler
{
    /// <summary>Handles one log line.</summary>
    void Handle(in LogEntry entry);
}
