using System.Collections.Generic;

namespace Kestavel.Core.Cache;

/// <summary>A keyed cache over a map that compares keys with the default equality of <typeparamref name="TKey"/>.</summary>
public class Cache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> cache;

    /// <summary>Makes a cache holding a copy of <paramref name="entries"/> (whatever its comparer), or an empty one.</summary>
    public Cache(IDictionary<TKey, TValue>? entries = null)
    {
        cache = entries is null ? new Dictionary<TKey, TValue>() : new Dictionary<TKey, TValue>(entries, EqualityComparer<TKey>.Default);
    }

    /// <summary>A new cache built from a copy of the dictionary.</summary>
    public static implicit operator Cache<TKey, TValue>(Dictionary<TKey, TValue> dictionary) => new(dictionary);

    /// <inheritdoc />
    public virtual IEnumerable<KeyValuePair<TKey, TValue>> Entries => cache;

    /// <inheritdoc />
    public virtual bool HasEntry(TKey key) => cache.ContainsKey(key);

    /// <inheritdoc />
    public virtual TValue Get(TKey key) => cache[key];

    /// <inheritdoc />
    public virtual TValue Get(TKey key, CacheEntryFactory<TKey, TValue> cacheEntryFactory)
    {
        if (cache.TryGetValue(key, out TValue? value))
        {
            return value;
        }
        value = cacheEntryFactory(key);
        cache[key] = value;
        return value;
    }

    /// <summary>True and the stored value, or false and the default value.</summary>
    public virtual bool TryGet(TKey key, out TValue? value) => cache.TryGetValue(key, out value);

    /// <inheritdoc />
    public virtual void Remove(TKey key) => cache.Remove(key);

    /// <inheritdoc />
    public virtual void Clear() => cache.Clear();
}
