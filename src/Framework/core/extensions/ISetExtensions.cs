using System;
using System.Collections.Generic;

namespace Kestavel.Core.Extensions;

/// <summary>Bulk add on sets.</summary>
public static class ISetExtensions
{
    /// <summary>Adds each item in order; items already present are ignored.</summary>
    public static void AddRange<T>(this ISet<T> collection, IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(collection);
        ArgumentNullException.ThrowIfNull(items);
        foreach (T item in items)
        {
            collection.Add(item);
        }
    }
}
