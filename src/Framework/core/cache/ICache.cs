using System.Collections.Generic;

namespace Kestavel.Core.Cache;

/// <summary>A keyed cache that can fill a missing entry from a factory.</summary>
public interface ICache<TKey, TValue>
    where TKey : notnull
{
    /// <summary>The live (key, value) pairs.</summary>
    IEnumerable<KeyValuePair<TKey, TValue>> Entries { get; }

    /// <summary>Whether the key is present.</summary>
    bool HasEntry(TKey key);

    /// <summary>The stored value; a missing key raises a key-not-found error.</summary>
    TValue Get(TKey key);

    /// <summary>The stored value; on a miss the factory is called once and its result stored and returned.</summary>
    TValue Get(TKey key, CacheEntryFactory<TKey, TValue> cacheEntryFactory);

    /// <summary>Removes the key; an absent key is ignored.</summary>
    void Remove(TKey key);

    /// <summary>Removes every entry.</summary>
    void Clear();
}
