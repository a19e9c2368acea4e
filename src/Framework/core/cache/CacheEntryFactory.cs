namespace Kestavel.Core.Cache;

/// <summary>Makes the value to store for a key that the cache misses.</summary>
public delegate TValue CacheEntryFactory<in TKey, out TValue>(TKey key);
