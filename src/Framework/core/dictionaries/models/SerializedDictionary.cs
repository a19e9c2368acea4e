using System;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Serialization;

namespace Kestavel.Core.Dictionaries.Models;

/// <summary>
/// A hash dictionary that the serializer stores as two parallel lists, <c>keys</c> and <c>values</c>: the store
/// hook writes the live pairs into them, the load hook rebuilds the live dictionary from them.
/// </summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationHooks
    where TKey : notnull
{
    private const string NULL_KEY_STORED =
        "[SERIALIZED DICTIONARY] Error during the serialization process: a null key was found. It has been removed without troubles.";

    private const string NULL_KEY_LOADED =
        "[SERIALIZED DICTIONARY] Error during the deserialization process: a null key was found. It has been removed without troubles.";

    [Stored] private List<TKey> keys = new();
    [Stored] private List<TValue> values = new();

    /// <summary>An empty dictionary with empty stored lists.</summary>
    protected SerializedDictionary()
    {
    }

    void ISerializationHooks.OnBeforeStore()
    {
        keys ??= new List<TKey>();
        values ??= new List<TValue>();
        keys.Clear();
        values.Clear();
        foreach (KeyValuePair<TKey, TValue> pair in this)
        {
            if (pair.Key is null)
            {
                Log.Error(NULL_KEY_STORED);
                continue;
            }
            keys.Add(pair.Key);
            values.Add(pair.Value);
        }
    }

    void ISerializationHooks.OnAfterLoad()
    {
        Clear();
        int count = Math.Min(keys?.Count ?? 0, values?.Count ?? 0);
        for (int i = 0; i < count; i++)
        {
            TKey key = keys![i];
            if (key is null)
            {
                Log.Error(NULL_KEY_LOADED);
                continue;
            }
            this[key] = values![i];
        }
    }
}
