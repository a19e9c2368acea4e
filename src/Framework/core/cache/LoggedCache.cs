/*
 * Wraps another cache and writes a log line for lookups, additions, removals and clearing, while
 * the wrapped cache keeps the data. Calls go through to that cache, and the messages meet in
 * Write, which stamps them with the one level chosen at construction. Reading Entries logs
 * nothing.
 */
using System;
using System.Collections.Generic;
using Engine.Logging;

namespace Kestavel.Core.Cache;

/// <summary>Forwards to another cache and logs what it does, at one log level.</summary>
public class LoggedCache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
{
    private readonly ICache<TKey, TValue> cache;
    private readonly LogLevel logType;

    /// <summary>Decorates <paramref name="cache"/>; every line is written at <paramref name="logType"/>.</summary>
    public LoggedCache(ICache<TKey, TValue> cache, LogLevel logType = LogLevel.Info)
    {
        this.cache = cache ?? throw new ArgumentNullException(nameof(cache));
        this.logType = logType;
    }

    /// <inheritdoc />
    public virtual IEnumerable<KeyValuePair<TKey, TValue>> Entries => cache.Entries;

    /// <inheritdoc />
    public virtual bool HasEntry(TKey key)
    {
        bool has = cache.HasEntry(key);
        WriteHasEntry(key, has);
        return has;
    }

    /// <inheritdoc />
    public virtual TValue Get(TKey key)
    {
        TValue value;
        try
        {
            value = cache.Get(key);
        }
        catch
        {
            // Any exception from the wrapped cache is logged as a missing entry, then rethrown
            // unchanged.
            WriteHasEntry(key, false);
            throw;
        }
        Write(string.Format("Getting entry {0} => {1}", key, value));
        return value;
    }

    /// <inheritdoc />
    public virtual TValue Get(TKey key, CacheEntryFactory<TKey, TValue> cacheEntryFactory)
    {
        // A hit goes through the one-argument Get, so it logs "Getting" and leaves the factory
        // uncalled.
        if (cache.HasEntry(key))
        {
            return Get(key);
        }
        return cache.Get(key, k =>
        {
            // A factory that throws leaves no "Adding" line, because the message needs the
            // finished value.
            TValue value = cacheEntryFactory(k);
            Write(string.Format("Adding entry {0} => {1}", k, value));
            return value;
        });
    }

    /// <inheritdoc />
    public virtual void Remove(TKey key)
    {
        // Logged before the check, so removing absent key 5 writes "Removing entry 5", then "Cache
        // has no entry 5".
        Write(string.Format("Removing entry {0}", key));
        if (cache.HasEntry(key))
        {
            cache.Remove(key);
        }
        else
        {
            WriteHasEntry(key, false);
        }
    }

    /// <inheritdoc />
    public virtual void Clear()
    {
        Write("Clearing cache");
        cache.Clear();
    }

    private void WriteHasEntry(TKey key, bool has) => Write(string.Format("Cache has {1}entry {0}", key, has ? string.Empty : "no "));

    private void Write(string message) => Log.Write(new LogEntry(logType, message, null, null));
}
