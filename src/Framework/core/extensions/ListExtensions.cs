using System.Collections.Generic;

namespace Kestavel.Core.Extensions;

/// <summary>List operations.</summary>
public static partial class ListExtensions
{
    /// <summary>For each element to remove, in order, removes the first equal element of the list, if any.</summary>
    public static void RemoveRange<T>(this List<T> source, IEnumerable<T> enumerableToRemove)
    {
        foreach (T item in enumerableToRemove)
        {
            source.Remove(item);
        }
    }
}
