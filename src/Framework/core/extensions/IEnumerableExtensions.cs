using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Engine.Maths;

namespace Kestavel.Core.Extensions;

/// <summary>
/// Sequence operations. Where the class library has a method of the same name, the member's doc says how to reach this one;
/// importing this namespace inside the caller's namespace declaration (after <c>namespace X;</c>) also makes these win.
/// </summary>
public static partial class IEnumerableExtensions
{
    // The one generator of every element draw; never re-seeded.
    private static readonly Random random = new();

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

    /// <summary>The first element, or <paramref name="defaultValue"/> when there is none.</summary>
    public static T FirstOrDefaultValue<T>(this IEnumerable<T> source, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (T item in source)
        {
            return item;
        }
        return defaultValue;
    }

    /// <summary>The first element that satisfies <paramref name="predicate"/>, or <paramref name="defaultValue"/>.</summary>
    public static T FirstOrDefaultValue<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);
        foreach (T item in source)
        {
            if (predicate(item))
            {
                return item;
            }
        }
        return defaultValue;
    }

    /// <summary>
    /// The distinct elements other than <paramref name="item"/>, in order of first occurrence. <c>source.Except(item)</c>
    /// reaches this one, as the class library's Except takes a sequence; only when the item is itself a sequence of the
    /// element type does that one win: call <c>IEnumerableExtensions.Except(source, item)</c> then.
    /// </summary>
    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, T item)
    {
        ArgumentNullException.ThrowIfNull(source);
        return Enumerable.Except(source, new[] { item });
    }

    /// <summary>
    /// The position of the first element for which <c>comparer.Equals(element, item)</c> holds, or -1; no comparer means the
    /// default equality. Without a comparer the extension form on a list reaches the list's own IndexOf, and on an array the
    /// class library's span IndexOf; both give the same result. Call <c>IEnumerableExtensions.IndexOf(source, item, comparer)</c>
    /// to reach this one whatever the receiver.
    /// </summary>
    public static int IndexOf<T>(this IEnumerable<T> source, T item, IEqualityComparer<T>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        comparer ??= EqualityComparer<T>.Default;
        int index = 0;
        foreach (T element in source)
        {
            if (comparer.Equals(element, item))
            {
                return index;
            }
            index++;
        }
        return -1;
    }

    /// <summary>
    /// One element drawn uniformly by the shared generator. An empty sequence raises <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        return DrawFrom(new List<T>(source), "source has no element to draw from");
    }

    /// <summary>
    /// One element drawn uniformly among those that satisfy <paramref name="func"/> (all of them when it is missing);
    /// none satisfying it raises <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> source, Func<T, bool>? func)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (func is null)
        {
            return source.GetRandom();
        }
        var candidates = new List<T>();
        foreach (T item in source)
        {
            if (func(item))
            {
                candidates.Add(item);
            }
        }
        return DrawFrom(candidates, "no element of source satisfies func");
    }

    /// <summary>True when every element of <paramref name="enumerable"/> is in the sequence (default equality); an empty one gives true.</summary>
    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> enumerable)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(enumerable);
        var present = new HashSet<T>(source);
        foreach (T item in enumerable)
        {
            if (!present.Contains(item))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A new list of the elements in random order (Fisher-Yates over <see cref="PlatformRandom.Range(int, int)"/>); the source
    /// is not changed. Call it as <c>IEnumerableExtensions.Shuffle(source)</c>: where System.Linq is imported the extension
    /// form is ambiguous with the class library's Enumerable.Shuffle, which neither returns a list nor uses the platform's random.
    /// </summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var list = new List<T>(source);
        int n = list.Count;
        for (int k = 0; k < n - 1; k++)
        {
            int j = PlatformRandom.Range(k, n);
            (list[k], list[j]) = (list[j], list[k]);
        }
        return list;
    }

    /// <summary>
    /// For each distinct key, in order of first occurrence, the first element that has it. Call it as
    /// <c>IEnumerableExtensions.DistinctBy(source, property)</c>: where System.Linq is imported the extension form is
    /// ambiguous with Enumerable.DistinctBy (which gives the same elements).
    /// </summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(this IEnumerable<TSource> source, Func<TSource, TKey> property)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(property);
        return Enumerable.DistinctBy(source, property);
    }

    /// <summary>
    /// The elements' texts (formatted with the invariant culture) joined by <paramref name="separator"/>; a missing element
    /// gives an empty text. <c>source.Join(", ")</c> reaches this one: the class library's Join is the four-argument inner join.
    /// </summary>
    public static string Join<T>(this IEnumerable<T> source, string? separator)
    {
        ArgumentNullException.ThrowIfNull(source);
        var text = new StringBuilder();
        bool first = true;
        foreach (T item in source)
        {
            if (!first)
            {
                text.Append(separator);
            }
            first = false;
            text.Append(item is IFormattable formattable ? formattable.ToString(null, CultureInfo.InvariantCulture) : item?.ToString());
        }
        return text.ToString();
    }

    private static T DrawFrom<T>(List<T> candidates, string emptyMessage)
    {
        if (candidates.Count == 0)
        {
            throw new ArgumentOutOfRangeException("source", emptyMessage);
        }
        return candidates[random.Next(0, candidates.Count)];
    }
}
