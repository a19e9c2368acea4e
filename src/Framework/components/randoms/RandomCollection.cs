using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Randoms;

/// <summary>
/// A collection that draws its values least-drawn-first: each element counts its draws and a draw takes one of the
/// candidates drawn the fewest times; the conditional draw also avoids repeating its previous draw.
/// </summary>
public class RandomCollection<T> : IEnumerable<T>
{
    private const string EMPTY = "Collection is empty";

    private readonly List<RandomElement> elements = new();
    private RandomElement? lastElement;

    /// <summary>An empty collection.</summary>
    public RandomCollection()
    {
    }

    /// <summary>One element per value, in order, none drawn yet.</summary>
    public RandomCollection(IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        AddRange(items);
    }

    /// <summary>Number of elements.</summary>
    public int Count => elements.Count;

    /// <summary>Appends a value as a new element, never drawn (equal values make elements of their own).</summary>
    public void Add(T item) => elements.Add(item);

    /// <summary>Appends each value, in order.</summary>
    public void AddRange(IEnumerable<T> items)
    {
        foreach (T item in items)
        {
            Add(item);
        }
    }

    /// <summary>Removes every element; the last draw then matches nothing.</summary>
    public void Clear() => elements.Clear();

    /// <summary>True when some element's value equals <paramref name="item"/>.</summary>
    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Removes the first element whose value equals <paramref name="item"/>; true when one was removed.</summary>
    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }
        elements.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Draws one of the elements drawn the fewest times, without looking at the previous draw; an empty collection
    /// raises <see cref="IndexOutOfRangeException"/> "Collection is empty".
    /// </summary>
    public T Get()
    {
        ThrowIfEmpty();
        return Draw(elements).Element;
    }

    /// <summary>
    /// Draws one of the elements drawn the fewest times among those whose value satisfies <paramref name="where"/>
    /// (all of them when none does or it is missing), leaving out the previous draw while another candidate exists;
    /// an empty collection raises <see cref="IndexOutOfRangeException"/> "Collection is empty".
    /// </summary>
    public T Get(Func<T, bool>? where)
    {
        ThrowIfEmpty();
        var candidates = new List<RandomElement>();
        if (where is not null)
        {
            foreach (RandomElement element in elements)
            {
                if (where(element.Element))
                {
                    candidates.Add(element);
                }
            }
        }
        if (candidates.Count == 0)
        {
            candidates.AddRange(elements);
        }
        if (candidates.Count > 1 && lastElement is not null)
        {
            candidates.Remove(lastElement);
        }
        RandomElement drawn = Draw(candidates);
        lastElement = drawn;
        return drawn.Element;
    }

    /// <summary><see cref="Get()"/>, or the type's default value when the collection is empty.</summary>
    public T GetOrDefault() => elements.Count == 0 ? default! : Get();

    /// <summary><see cref="Get(Func{T, bool})"/>, or the type's default value when the collection is empty.</summary>
    public T GetOrDefault(Func<T, bool>? where) => elements.Count == 0 ? default! : Get(where);

    /// <inheritdoc />
    public IEnumerator<T> GetEnumerator()
    {
        foreach (RandomElement element in elements)
        {
            yield return element.Element;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One line "Element: value -- Count: draws" per element, in order.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (RandomElement element in elements)
        {
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "Element: {0} -- Count: {1}", element.Element, element.Count));
        }
        return text.ToString();
    }

    private void ThrowIfEmpty()
    {
        if (elements.Count == 0)
        {
            throw new IndexOutOfRangeException(EMPTY);
        }
    }

    private int IndexOf(T item)
    {
        EqualityComparer<T> comparer = EqualityComparer<T>.Default;
        for (int i = 0; i < elements.Count; i++)
        {
            if (comparer.Equals(elements[i].Element, item))
            {
                return i;
            }
        }
        return -1;
    }

    // One of the least drawn candidates, by the shared uniform element draw; its counter goes up.
    private static RandomElement Draw(List<RandomElement> candidates)
    {
        int min = int.MaxValue;
        foreach (RandomElement candidate in candidates)
        {
            min = Math.Min(min, candidate.Count);
        }
        var leastDrawn = new List<RandomElement>();
        foreach (RandomElement candidate in candidates)
        {
            if (candidate.Count == min)
            {
                leastDrawn.Add(candidate);
            }
        }
        RandomElement drawn = leastDrawn.GetRandom();
        drawn.Count++;
        return drawn;
    }

    /// <summary>One value of the collection with its draw counter; told apart by identity, never by value.</summary>
    public class RandomElement
    {
        /// <summary>A never-drawn element of <paramref name="element"/>.</summary>
        public RandomElement(T element)
        {
            Element = element;
        }

        /// <summary>The value.</summary>
        public T Element { get; }

        /// <summary>How many times the element has been drawn.</summary>
        public int Count { get; internal set; }

        /// <summary>A new, never-drawn element of the value.</summary>
        public static implicit operator RandomElement(T element) => new(element);
    }
}
