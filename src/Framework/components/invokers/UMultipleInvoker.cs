using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored list on demand, or a default sequence when the list is empty.</summary>
[OnePerObject]
public abstract class UMultipleInvoker<T> : Component, IInvoker
{
    private readonly IEnumerable<T> defaultObjectsIfEmpty = Array.Empty<T>();

    /// <summary>The stored list.</summary>
    public abstract List<T> Objects { get; }

    /// <summary>The sequence raised when the list is empty.</summary>
    protected virtual IEnumerable<T> DefaultObjectsIfEmpty => defaultObjectsIfEmpty;

    /// <summary>The event raised with the list itself, or with the default sequence.</summary>
    protected abstract SceneEvent<IEnumerable<T>> InvokedObjects { get; }

    /// <summary>Logs and raises the list itself (not a copy), or the default sequence when it is empty.</summary>
    public void Invoke()
    {
        ComponentLog.Info(LogTags.INVOKERS, this, "is invoking");
        List<T> objects = Objects;
        InvokedObjects.Invoke(objects.Count > 0 ? objects : DefaultObjectsIfEmpty);
    }

    /// <summary>Replaces the list by the one item, then invokes.</summary>
    public void Invoke(T obj)
    {
        Set(obj);
        Invoke();
    }

    /// <summary>Replaces the list by the items, then invokes.</summary>
    public void Invoke(IEnumerable<T> objects)
    {
        Set(objects);
        Invoke();
    }

    /// <summary>Appends an item.</summary>
    public void Add(T item) => Objects.Add(item);

    /// <summary>Appends every item, in order.</summary>
    public void AddRange(IEnumerable<T> items) => Objects.AddRange(items);

    /// <summary>Removes the first equal item.</summary>
    public void Remove(T item) => Objects.Remove(item);

    /// <summary>Removes one equal item per listed item.</summary>
    public void RemoveRange(IEnumerable<T> items) => Objects.RemoveRange(items);

    /// <summary>Empties the list, then appends the item.</summary>
    public void Set(T item)
    {
        Objects.Clear();
        Objects.Add(item);
    }

    /// <summary>Empties the list, then appends every item (the list's own items are gone by then).</summary>
    public void Set(IEnumerable<T> items)
    {
        Objects.Clear();
        Objects.AddRange(items);
    }

    /// <summary>Empties the list.</summary>
    public void ClearList() => Objects.Clear();
}
