using System;
using Engine.Serialization;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the date is still ahead of the current UTC time moved by the configured span.</summary>
public class NowDateTimeChecker : UDateTimeChecker
{
    [Stored] private int daysToAdd = 0;
    [Stored] private int hoursToAdd = 0;
    [Stored] private int minutesToAdd = 0;
    [Stored] private int secondsToAdd = 0;
    [Stored] private int millisecondsToAdd = 0;

    /// <summary>Days added to now.</summary>
    public int DaysToAdd
    {
        get => daysToAdd;
        set => daysToAdd = value;
    }

    /// <summary>Hours added to now.</summary>
    public int HoursToAdd
    {
        get => hoursToAdd;
        set => hoursToAdd = value;
    }

    /// <summary>Minutes added to now.</summary>
    public int MinutesToAdd
    {
        get => minutesToAdd;
        set => minutesToAdd = value;
    }

    /// <summary>Seconds added to now.</summary>
    public int SecondsToAdd
    {
        get => secondsToAdd;
        set => secondsToAdd = value;
    }

    /// <summary>Milliseconds added to now.</summary>
    public int MillisecondsToAdd
    {
        get => millisecondsToAdd;
        set => millisecondsToAdd = value;
    }

    /// <summary>
    /// True when now (UTC) plus the span is strictly earlier than the date, comparing clock values alone;
    /// a span reaching past the calendar's ends stops at them.
    /// </summary>
    protected override bool CheckObject(DateTime obj)
    {
        Int128 moment = DateTime.UtcNow.Ticks
            + (Int128)daysToAdd * TimeSpan.TicksPerDay
            + (Int128)hoursToAdd * TimeSpan.TicksPerHour
            + (Int128)minutesToAdd * TimeSpan.TicksPerMinute
            + (Int128)secondsToAdd * TimeSpan.TicksPerSecond
            + (Int128)millisecondsToAdd * TimeSpan.TicksPerMillisecond;
        Int128 bounded = Int128.Clamp(moment, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return bounded < obj.Ticks;
    }
}
