/*
 * Checks the two decorators that wrap a Cache: LoggedCache, which writes a line for each
 * operation, and NotifiedCache, which raises events when entries are made or removed. Both pass
 * the work on to the inner cache, so the tests look at results as well as at side effects. Log
 * lines are gathered by a LogCapture that lives as long as one test, and they are compared in
 * order with their exact text.
 */
using System;
using System.Collections.Generic;
using Engine.Logging;
using Kestavel.Core.Cache;
using Xunit;

namespace Framework.Tests.Core.Cache;

public sealed class CacheDecoratorTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Logged_has_entry_says_whether_the_key_is_there()
    {
        var cache = new LoggedCache<string, int>(new Cache<string, int>(new Dictionary<string, int> { ["a"] = 1 }));

        Assert.True(cache.HasEntry("a"));
        Assert.False(cache.HasEntry("b"));

        Assert.Equal(new[] { "Cache has entry a", "Cache has no entry b" }, log.Messages);
    }

    [Fact]
    public void Logged_get_with_factory_adds_then_gets()
    {
        // The level given here applies to the decorator's lines, which is why the Info list must
        // stay empty.
        var cache = new LoggedCache<string, int>(new Cache<string, int>(), LogLevel.Warning);

        Assert.Equal(7, cache.Get("a", _ => 7));
        // The entry exists by now, so the factory that would give 8 is not used and the line says
        // Getting instead of Adding.
        Assert.Equal(7, cache.Get("a", _ => 8));

        Assert.Equal(new[] { "Adding entry a => 7", "Getting entry a => 7" }, log.MessagesOf(LogLevel.Warning));
        Assert.Empty(log.MessagesOf(LogLevel.Info));
    }

    [Fact]
    public void Logged_get_of_a_missing_key_logs_and_rethrows()
    {
        var cache = new LoggedCache<string, int>(new Cache<string, int>());

        // The decorator logs the miss but does not swallow the exception.
        Assert.Throws<KeyNotFoundException>(() => cache.Get("a"));

        Assert.Equal(new[] { "Cache has no entry a" }, log.Messages);
    }

    [Fact]
    public void Logged_remove_and_clear()
    {
        var inner = new Cache<string, int>(new Dictionary<string, int> { ["a"] = 1 });
        var cache = new LoggedCache<string, int>(inner);

        // Removing an absent key does not throw; it logs the attempt and then the miss, hence two
        // lines against one for a key that exists.
        cache.Remove("missing");
        cache.Remove("a");
        cache.Clear();

        Assert.Equal(
            new[] { "Removing entry missing", "Cache has no entry missing", "Removing entry a", "Clearing cache" },
            log.Messages);
        // Asked of the inner cache directly, to show that the entry was really dropped there.
        Assert.False(inner.HasEntry("a"));
    }

    [Fact]
    public void Notified_cache_tells_of_made_and_removed_entries_but_not_of_clear()
    {
        var cache = new NotifiedCache<string, int>(new Cache<string, int>());
        var added = new List<(string, int)>();
        var removed = new List<(string, int)>();
        cache.EntryAdded += (k, v) => added.Add((k, v));
        cache.EntryRemoved += (k, v) => removed.Add((k, v));

        cache.Get("a", _ => 1);
        // A hit: the stored 1 is returned and no EntryAdded follows.
        cache.Get("a", _ => 2);
        cache.Get("b", _ => 3);
        cache.Remove("a");
        // The key is already gone, so this second removal raises nothing.
        cache.Remove("a");
        // Drops b without an EntryRemoved, so subscribers cannot rely on that event alone to
        // follow the content.
        cache.Clear();

        Assert.Equal(new[] { ("a", 1), ("b", 3) }, added);
        Assert.Equal(new[] { ("a", 1) }, removed);
        Assert.False(cache.HasEntry("b"));
    }

    [Fact]
    public void Notified_cache_without_subscribers_works()
    {
        var cache = new NotifiedCache<string, int>(new Cache<string, int>());

        // With no handler attached, raising either event must not fail on a null delegate.
        Assert.Equal(1, cache.Get("a", _ => 1));
        cache.Remove("a");

        Assert.False(cache.HasEntry("a"));
    }
}
