/*
 * Checks that instantiating a component gives the copy its own versions of fields whose types have
 * store and load hooks. Each test fills a Holder, instantiates it and compares both sides.
 */
using System;
using Engine.Components;
using Engine.Objects;
using Engine.Tests.Serialization;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class HookedCloneTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private sealed class Holder : Component
    {
        public PairDictionary Pairs = new();
        public Hooked Counter = new();
    }

    [Fact]
    public void A_hooked_dictionary_is_copied_through_its_hooks()
    {
        var original = new SceneObject("original").AddComponent<Holder>();
        original.Pairs["a"] = 1;
        original.Pairs["b"] = 2;

        Holder copy = PlatformObject.Instantiate(original);

        Assert.NotSame(original.Pairs, copy.Pairs);
        Assert.Equal(2, copy.Pairs["b"]);
        Assert.Equal(2, copy.Pairs.Count);
        // Added after cloning: two distinct dictionaries sharing inner storage would pass NotSame
        // but fail here.
        original.Pairs["c"] = 3;
        Assert.False(copy.Pairs.ContainsKey("c"));
    }

    [Fact]
    public void The_original_gets_the_store_hook_and_the_copy_the_load_hook()
    {
        var original = new SceneObject("original").AddComponent<Holder>();
        original.Counter.value = 4;

        Holder copy = PlatformObject.Instantiate(original);

        Assert.Equal(1, original.Counter.beforeStoreCalls);
        Assert.Equal(0, original.Counter.afterLoadCalls);
        Assert.Equal(1, copy.Counter.afterLoadCalls);
        // The value must already be restored when the load hook runs; a hook called too early
        // would not see 4.
        Assert.Equal(4, copy.Counter.loadedValueSeenByHook);
        Assert.Equal(40, copy.Counter.storedCopy);
    }
}
