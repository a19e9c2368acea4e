using System;
using Engine.Objects;

namespace Engine.Logging;

/// <summary>One log line with its level, optional context object and optional exception.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, PlatformObject? Context, Exception? Exception);
