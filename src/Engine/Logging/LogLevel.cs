namespace Engine.Logging;

/// <summary>The kinds of log lines; the numbers are the log-type codes stored data and callers use.</summary>
public enum LogLevel
{
    /// <summary>Misuse or missing configuration.</summary>
    Error = 0,
    /// <summary>A failed assertion.</summary>
    Assert = 1,
    /// <summary>A skipped or refused operation.</summary>
    Warning = 2,
    /// <summary>A flow line.</summary>
    Info = 3,
    /// <summary>A caught exception.</summary>
    Exception = 4,
}
