using System;
using System.Collections.Generic;

namespace Kestavel.Core.Cache;

/// <summary>Forwards to another cache and tells its subscribers when the factory made an entry and when one was removed.</summary>
public class NotifiedCache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
{
    private readonly ICache<TKey, TValue> cache;

    /// <summary>Decorates <paramref name="cache"/>.</summary>
    public NotifiedCache(ICache<TKey, TValue> cache)
    {
        this.cache = cache ?? throw new ArgumentNullException(nameof(cache));
    }

    /// <summary>Receives a key and its value.</summary>
    public delegate void EntryAddedEvent(TKey key, TValue value);

    /// <summary>Receives a key and the value it had.</summary>
    public delegate void EntryRemovedEvent(TKey key, TValue value);

    /// <summary>Raised when the factory has made a value.</summary>
    public event EntryAddedEvent? EntryAdded;

    /// <summary>Raised when an entry has been removed (not by <see cref="Clear"/>).</summary>
    public event EntryRemovedEvent? EntryRemoved;

    /// <inheritdoc />
    public virtual IEnumerable<KeyValuePair<TKey, TValue>> Entries => cache.Entries;

    /// <inheritdoc />
    public virtual bool HasEntry(TKey key) => cache.HasEntry(key);

    /// <inheritdoc />
    public virtual TValue Get(TKey key) => cache.Get(key);

    /// <inheritdoc />
    public virtual TValue Get(TKey key, CacheEntryFactory<TKey, TValue> cacheEntryFactory) =>
        cache.Get(key, k =>
        {
            TValue value = cacheEntryFactory(k);
            EntryAdded?.Invoke(k, value);
            return value;
        });

    /// <inheritdoc />
    public virtual void Remove(TKey key)
    {
        if (!cache.HasEntry(key))
        {
            return;
        }
        TValue value = cache.Get(key);
        cache.Remove(key);
        EntryRemoved?.Invoke(key, value);
    }

    /// <inheritdoc />
    public virtual void Clear() => cache.Clear();
}
