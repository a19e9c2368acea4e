using System;
using System.Collections.Generic;

namespace Kestavel.Core.Extensions;

/// <summary>Sequence operations.</summary>
public static partial class IEnumerableExtensions
{
    /// <summary>Calls the action once per element, in order; an error stops the loop and reaches the caller.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (T item in source)
        {
            action(item);
        }
    }

    /// <summary>True when the sequence is missing or yields no element; only the first element is asked for.</summary>
    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? source)
    {
        if (source is null)
        {
            return true;
        }
        using IEnumerator<T> enumerator = source.GetEnumerator();
        return !enumerator.MoveNext();
    }
}
