using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Serialization;

namespace Kestavel.Core.Dictionaries.Models;

/// <summary>A list stored in its one field <c>internalList</c>, so that it can be the value of a serialized dictionary.</summary>
public abstract class SerializedList<T> : IList<T>, IList
{
    [Stored] private List<T> internalList = new();

    /// <summary>An empty list.</summary>
    protected SerializedList()
    {
    }

    /// <inheritdoc cref="IList{T}.this" />
    public T this[int index]
    {
        get => internalList[index];
        set => internalList[index] = value;
    }

    object? IList.this[int index]
    {
        get => ((IList)internalList)[index];
        set => ((IList)internalList)[index] = value;
    }

    /// <inheritdoc cref="ICollection{T}.Count" />
    public int Count => internalList.Count;

    /// <summary>Always false.</summary>
    public bool IsReadOnly => false;

    bool IList.IsFixedSize => false;

    object ICollection.SyncRoot => ((ICollection)internalList).SyncRoot;

    bool ICollection.IsSynchronized => false;

    /// <inheritdoc />
    public void Add(T item) => internalList.Add(item);

    int IList.Add(object? value) => ((IList)internalList).Add(value);

    /// <summary>Appends every element of <paramref name="items"/>, in order.</summary>
    public void AddRange(IEnumerable<T> items) => internalList.AddRange(items);

    /// <inheritdoc cref="ICollection{T}.Clear" />
    public void Clear() => internalList.Clear();

    /// <inheritdoc />
    public bool Contains(T item) => internalList.Contains(item);

    bool IList.Contains(object? value) => ((IList)internalList).Contains(value);

    /// <inheritdoc />
    public void CopyTo(T[] array, int arrayIndex) => internalList.CopyTo(array, arrayIndex);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)internalList).CopyTo(array, index);

    /// <inheritdoc />
    public int IndexOf(T item) => internalList.IndexOf(item);

    int IList.IndexOf(object? value) => ((IList)internalList).IndexOf(value);

    /// <inheritdoc />
    public void Insert(int index, T item) => internalList.Insert(index, item);

    void IList.Insert(int index, object? value) => ((IList)internalList).Insert(index, value);

    /// <inheritdoc />
    public bool Remove(T item) => internalList.Remove(item);

    void IList.Remove(object? value) => ((IList)internalList).Remove(value);

    /// <inheritdoc cref="IList{T}.RemoveAt" />
    public void RemoveAt(int index) => internalList.RemoveAt(index);

    /// <summary>The enumerator of the stored list.</summary>
    public List<T>.Enumerator GetEnumerator() => internalList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => internalList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => internalList.GetEnumerator();
}
