using System.Collections.Generic;

namespace Kestavel.Core.ScriptableCollections.Models;

/// <summary>A shared list of T that scenes read and change.</summary>
public interface IScriptableCollection<T>
{
    /// <summary>The live elements.</summary>
    IEnumerable<T> Get();

    /// <summary>Appends one element.</summary>
    void Add(T item);

    /// <summary>Appends every item, in order.</summary>
    void AddRange(IEnumerable<T> items);

    /// <summary>Removes the first element equal to the item, if any.</summary>
    void Remove(T item);

    /// <summary>Removes, for each item in order, the first equal element.</summary>
    void RemoveRange(IEnumerable<T> items);

    /// <summary>Leaves exactly this one element.</summary>
    void Set(T item);

    /// <summary>Leaves exactly these elements, in order.</summary>
    void Set(IEnumerable<T> items);

    /// <summary>Removes every element.</summary>
    void Clear();
}
