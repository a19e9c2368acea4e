using System;
using System.Collections.Generic;
using Kestavel.Core.Extensions;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Holders.Models;

/// <summary>A holder of a list asset whose changing operations apply to the list asset it holds now.</summary>
public abstract class UScriptableCollectionHolder<THolder, TValue> : UClassHolder<THolder>
    where THolder : UScriptableCollection<TValue>
{
    /// <inheritdoc cref="UScriptableCollection{T}.Add" />
    public void Add(TValue item) => Held().Add(item);

    /// <inheritdoc cref="UScriptableCollection{T}.AddRange" />
    public void AddRange(IEnumerable<TValue> items) => Held().AddRange(items);

    /// <inheritdoc cref="UScriptableCollection{T}.Remove" />
    public void Remove(TValue item) => Held().Remove(item);

    /// <inheritdoc cref="UScriptableCollection{T}.RemoveRange" />
    public void RemoveRange(IEnumerable<TValue> items) => Held().RemoveRange(items);

    /// <inheritdoc cref="UScriptableCollection{T}.Set(T)" />
    public void Set(TValue item) => Held().Set(item);

    /// <inheritdoc cref="UScriptableCollection{T}.Set(IEnumerable{T})" />
    public void Set(IEnumerable<TValue> items) => Held().Set(items);

    /// <inheritdoc cref="UScriptableCollection{T}.Clear" />
    public void Clear() => Held().Clear();

    private THolder Held()
    {
        THolder collection = Value;
        if (collection.IsNull())
        {
            throw new InvalidOperationException("The holder '" + Name + "' holds no collection.");
        }
        return collection;
    }
}
