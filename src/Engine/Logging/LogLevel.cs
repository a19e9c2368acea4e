namespace Engine.Logging;

/// <summary>The kinds of log lines.</summary>
public enum LogLevel
{
    /// <summary>A flow line.</summary>
    Info,
    /// <summary>A skipped or refused operation.</summary>
    Warning,
    /// <summary>Misuse or missing configuration.</summary>
    Error,
    /// <summary>A caught exception.</summary>
    Exception,
    /// <summary>A failed assertion.</summary>
    Assert,
}
