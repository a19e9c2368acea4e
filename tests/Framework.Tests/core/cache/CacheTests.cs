/*
 * Checks the plain Cache: reading with and without a factory, building from a dictionary, removing
 * and clearing. The main rule is that a key counts as present once its factory has returned,
 * whatever the value, and stays absent if the factory threw.
 */
using System;
using System.Collections.Generic;
using Kestavel.Core.Cache;
using Xunit;

namespace Framework.Tests.Core.Cache;

public class CacheTests
{
    [Fact]
    public void Factory_runs_once_per_key_even_when_it_makes_nothing()
    {
        var cache = new Cache<string, string?>();
        int calls = 0;
        string? Make(string key)
        {
            // Counts the runs, because a null result alone could not tell a stored null from a
            // second call.
            calls++;
            return null;
        }

        Assert.Null(cache.Get("a", Make));
        Assert.Null(cache.Get("a", Make));

        Assert.Equal(1, calls);
        Assert.True(cache.HasEntry("a"));
    }

    [Fact]
    public void A_failing_factory_stores_nothing()
    {
        var cache = new Cache<string, int>();

        Assert.Throws<InvalidOperationException>(() => cache.Get("a", _ => throw new InvalidOperationException()));

        Assert.False(cache.HasEntry("a"));
    }

    [Fact]
    public void Built_from_a_dictionary_it_copies_it_and_compares_keys_by_default_equality()
    {
        // The source ignores case, but its comparer is not carried over, so "key" is not found in
        // the cache.
        var source = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["Key"] = 1 };
        Cache<string, int> cache = source;
        // Added after the conversion, to show that the cache holds a copy and not the source
        // itself.
        source["Other"] = 2;

        Assert.True(cache.HasEntry("Key"));
        Assert.False(cache.HasEntry("key"));
        Assert.False(cache.HasEntry("Other"));
        Assert.Single(cache.Entries);
    }

    [Fact]
    public void Reads_of_a_missing_key()
    {
        var cache = new Cache<string, int>();

        Assert.Throws<KeyNotFoundException>(() => cache.Get("a"));
        Assert.False(cache.TryGet("a", out int value));
        Assert.Equal(0, value);
        Assert.Throws<ArgumentNullException>(() => cache.HasEntry(null!));
        // Has no assert: removing a missing key passes simply by not throwing.
        cache.Remove("a");
    }

    [Fact]
    public void Remove_and_clear_drop_entries()
    {
        var cache = new Cache<int, int>(new Dictionary<int, int> { [1] = 10, [2] = 20, [3] = 30 });

        cache.Remove(2);
        Assert.True(cache.TryGet(1, out int one));
        Assert.Equal(10, one);
        Assert.False(cache.HasEntry(2));

        cache.Clear();
        Assert.Empty(cache.Entries);
    }
}
