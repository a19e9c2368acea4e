using System.Collections;
using System.Collections.Generic;
using Engine.Assets;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.ScriptableCollections.Models;

/// <summary>
/// A list data asset shared by reference. Every operation works on the live list of the concrete asset; the items
/// given to <see cref="RemoveRange"/> and <see cref="Set(IEnumerable{T})"/> are read first, so they may be the
/// asset's own list.
/// </summary>
public abstract class UScriptableCollection<T> : DataAsset, IScriptableCollection<T>, IEnumerable<T>
{
    /// <summary>The number of elements.</summary>
    public int Count => Objects.Count;

    /// <summary>The live list, kept by the concrete asset in a stored field.</summary>
    protected abstract List<T> Objects { get; }

    /// <summary>The live list itself, not a copy: later changes show through it.</summary>
    public IEnumerable<T> Get() => Objects;

    /// <inheritdoc />
    public void Add(T item) => Objects.Add(item);

    /// <inheritdoc />
    public void AddRange(IEnumerable<T> items) => Objects.AddRange(items);

    /// <inheritdoc />
    public void Remove(T item) => Objects.Remove(item);

    /// <inheritdoc />
    public void RemoveRange(IEnumerable<T> items) => Objects.RemoveRange(new List<T>(items));

    /// <inheritdoc />
    public void Set(T item)
    {
        Objects.Clear();
        Add(item);
    }

    /// <inheritdoc />
    public void Set(IEnumerable<T> items)
    {
        var copy = new List<T>(items);
        Objects.Clear();
        AddRange(copy);
    }

    /// <inheritdoc />
    public void Clear() => Objects.Clear();

    /// <summary>Walks the live list in order.</summary>
    public List<T>.Enumerator GetEnumerator() => Objects.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Objects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Objects.GetEnumerator();
}
