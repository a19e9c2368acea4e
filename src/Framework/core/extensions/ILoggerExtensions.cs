using System;
using System.Globalization;
using Engine.Logging;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>Format-and-log through a logger; the text is formatted with the culture current at the call.</summary>
public static class ILoggerExtensions
{
    /// <summary>Writes the formatted text at <paramref name="logType"/>, attached to <paramref name="context"/>.</summary>
    public static void Log(this ILogger logger, LogLevel logType, PlatformObject? context, string format, params object?[] args)
    {
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(format);
        logger.Write(logType, string.Format(CultureInfo.CurrentCulture, format, args), context);
    }

    /// <summary>Writes the formatted text at <paramref name="logType"/>.</summary>
    public static void Log(this ILogger logger, LogLevel logType, string format, params object?[] args) =>
        logger.Log(logType, (PlatformObject?)null, format, args);

    /// <summary>Writes the formatted text as plain information, attached to <paramref name="context"/>.</summary>
    public static void Log(this ILogger logger, PlatformObject? context, string format, params object?[] args) =>
        logger.Log(LogLevel.Info, context, format, args);

    /// <summary>Writes the formatted text as plain information.</summary>
    public static void Log(this ILogger logger, string format, params object?[] args) =>
        logger.Log(LogLevel.Info, (PlatformObject?)null, format, args);
}
