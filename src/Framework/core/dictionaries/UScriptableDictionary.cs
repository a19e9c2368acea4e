using System.Collections.Generic;
using Engine.Assets;
using Kestavel.Core.Dictionaries.Models;

namespace Kestavel.Core.Dictionaries;

/// <summary>A data asset that shares one serialized dictionary with the rest of the system.</summary>
public abstract class UScriptableDictionary<TKey, TValue> : DataAsset
    where TKey : notnull
{
    /// <summary>Runs the data-asset base's constructor.</summary>
    protected UScriptableDictionary()
    {
    }

    /// <summary>The asset's live dictionary itself, not a copy.</summary>
    public IDictionary<TKey, TValue> Dictionary => SerializedDictionary;

    /// <summary>The asset's stored dictionary.</summary>
    protected abstract SerializedDictionary<TKey, TValue> SerializedDictionary { get; }
}
