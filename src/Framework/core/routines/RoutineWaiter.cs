using System;
using System.Globalization;
using Engine.Routines;
using Kestavel.Core.Cache;

namespace Kestavel.Core.Routines;

/// <summary>Wait instructions for routines; timed waits are shared by every delay that prints alike.</summary>
public static class RoutineWaiter
{
    /// <summary>The one end-of-frame wait shared by every routine.</summary>
    public static readonly WaitForEndOfFrame forEndOfFrame = new();

    private static readonly ICache<string, WaitForSeconds> cacheSeconds = new Cache<string, WaitForSeconds>();

    /// <summary>
    /// The shared timed wait for the delay printed with two decimals in the current culture; the first
    /// delay that printed so fixes its length.
    /// </summary>
    public static WaitForSeconds ForSeconds(float seconds) =>
        cacheSeconds.Get(string.Format(CultureInfo.CurrentCulture, "{0:N2}", seconds), _ => new WaitForSeconds(seconds));

    /// <summary>A new wait that holds the routine until <paramref name="predicate"/> gives true.</summary>
    public static WaitUntil Until(Func<bool> predicate) => new(predicate);

    /// <summary>A new wait that holds the routine as long as <paramref name="predicate"/> gives true.</summary>
    public static WaitWhile While(Func<bool> predicate) => new(predicate);
}
