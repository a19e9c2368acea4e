/*
 * Checks collection assets, the holders that point at one of them, and the injectors that pass
 * either on to events. The collection tests rest on one rule: Get exposes the live list, so
 * changes show through and a collection may be handed its own list. The injector tests add a
 * component through the base class, attach a Recorder to its stored event and then call Inject.
 * The last test fixes the names and order of the stored fields.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.ScriptableCollections.Events;
using Kestavel.Core.ScriptableCollections.Holders.Injectors.Components;
using Kestavel.Core.ScriptableCollections.Holders.Models;
using Kestavel.Core.ScriptableCollections.Injectors.Components;
using Kestavel.Core.ScriptableCollections.Models;
using Xunit;

namespace Framework.Tests.Core.ScriptableCollections;

public class ScriptableCollectionTests : ComponentTestBase
{
    /// <summary>
    /// Goes through AddRange, so the tests that start from this helper depend on that method too.
    /// </summary>
    private static StringCollection Strings(params string[] items)
    {
        var collection = new StringCollection { Name = "words" };
        collection.AddRange(items);
        return collection;
    }

    [Fact]
    public void The_asset_is_read_from_its_stored_list()
    {
        // The JSON key is the stored field name, the same "strings" that the last test of the
        // class expects.
        StringCollection loaded = AssetSerializer.FromJson<StringCollection>("{\"strings\":[\"a\",\"b\"]}")!;

        Assert.Equal(new[] { "a", "b" }, loaded);
        Assert.Equal(2, loaded.Count);
    }

    /// <summary>
    /// Each row is a label, a change and the result when starting from a, b, a. The doubled "a"
    /// tells first match from all matches: Remove("a") leaves b, a, and RemoveRange of a and b
    /// takes one of each and leaves a.
    /// </summary>
    public static TheoryData<string, Action<StringCollection>, string[]> Changes => new()
    {
        { "add", c => c.Add("d"), new[] { "a", "b", "a", "d" } },
        { "add range", c => c.AddRange(new[] { "d", "e" }), new[] { "a", "b", "a", "d", "e" } },
        { "remove first equal", c => c.Remove("a"), new[] { "b", "a" } },
        { "remove absent", c => c.Remove("z"), new[] { "a", "b", "a" } },
        { "remove case differs", c => c.Remove("A"), new[] { "a", "b", "a" } },
        { "remove range once each", c => c.RemoveRange(new[] { "a", "b" }), new[] { "a" } },
        { "set one", c => c.Set("x"), new[] { "x" } },
        { "set many", c => c.Set(new[] { "x", "y" }), new[] { "x", "y" } },
        { "clear", c => c.Clear(), new string[0] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Changes_apply_to_the_live_list(string change, Action<StringCollection> apply, string[] expected)
    {
        StringCollection collection = Strings("a", "b", "a");

        apply(collection);

        // The label is passed as the failure message, so a broken row can be told from the others.
        Assert.True(expected.SequenceEqual(collection), change);
    }

    [Fact]
    public void Get_returns_the_live_list_so_later_additions_show_through()
    {
        StringCollection collection = Strings("a");
        IEnumerable<string> seen = collection.Get();

        // Added after Get was called: a copy would still show just "a".
        collection.Add("b");

        Assert.Equal(new[] { "a", "b" }, seen);
    }

    [Fact]
    public void Set_and_remove_range_may_be_given_the_asset_s_own_list()
    {
        StringCollection kept = Strings("a", "b");
        StringCollection emptied = Strings("a", "b");

        // The argument is the list being changed. Clearing it before reading the new items would
        // leave kept empty, and removing while enumerating it would throw, so the items must be
        // taken out beforehand.
        kept.Set(kept.Get());
        emptied.RemoveRange(emptied.Get());

        Assert.Equal(new[] { "a", "b" }, kept);
        Assert.Empty(emptied);
    }

    [Fact]
    public void Assets_compare_by_identity_in_a_collection_of_assets()
    {
        // Two separate sprites alike in name and content. Removing the second must leave the
        // first; a comparison by content would remove the first, as it comes earlier.
        var first = TestAssets.Sprite("same");
        var second = TestAssets.Sprite("same");
        var sprites = new SpriteCollection();
        sprites.Set(new[] { first, second });

        sprites.Remove(second);

        Assert.Same(first, Assert.Single(sprites));
    }

    [Fact]
    public void A_holder_applies_its_operations_to_the_collection_it_holds_now()
    {
        var holder = new StringCollectionHolder { Name = "current" };
        StringCollection first = Strings("a");
        StringCollection second = Strings("b");

        holder.Value = first;
        holder.Add("x");
        // From here on the operations must reach second. The first collection keeps the "x" added
        // before the switch and gets nothing more.
        holder.Value = second;
        holder.Set(new[] { "y" });
        // Removing an item that isn't there changes nothing and raises no error.
        holder.RemoveRange(new[] { "nothing" });

        Assert.Equal(new[] { "a", "x" }, first);
        Assert.Equal(new[] { "y" }, second);
    }

    [Fact]
    public void A_holder_without_a_collection_refuses_with_its_name()
    {
        var holder = new StringCollectionHolder { Name = "current" };

        // The holder's value was never set. The error carries the asset name, so the holder at
        // fault can be found.
        var error = Assert.Throws<InvalidOperationException>(() => holder.Add("x"));

        Assert.Equal("The holder 'current' holds no collection.", error.Message);
    }

    [Fact]
    public void The_injector_raises_the_live_list()
    {
        StringCollection collection = Strings("a", "b");
        var injector = Add<StringCollectionInjector>("words injector");
        var received = new Recorder<IEnumerable<string>>();
        // The event is fetched from the component by its stored field name, and the listener has
        // to be attached before Inject raises it.
        injector.Stored<StringsEvent>("strings").AddListener(received.Record);

        injector.Inject(collection);

        // Compared by reference with Get, so the event must pass the live list and not a copy.
        // Single also proves that it was raised once.
        Assert.Same(collection.Get(), Assert.Single(received.Values));
        Assert.Equal(new[] { "Info: [INJECTORS] 'words injector' => is injecting" }, Lines);
    }

    [Fact]
    public void The_holder_injector_raises_the_collection_held()
    {
        var holder = new StringCollectionHolder();
        StringCollection collection = Strings("a");
        holder.Value = collection;
        var injector = Add<StringCollectionHolderInjector>();
        var received = new Recorder<StringCollection>();
        injector.Stored<StringCollectionEvent>("stringCollection").AddListener(received.Record);

        injector.Inject(holder);

        // The listener receives the collection object itself, not the holder and not the list
        // inside.
        Assert.Same(collection, Assert.Single(received.Values));
    }

    [Theory]
    [InlineData(typeof(StringCollection), new[] { "strings" })]
    [InlineData(typeof(SpriteCollection), new[] { "sprites" })]
    [InlineData(typeof(Kestavel.Core.ScriptableCollections.AudioClipCollection), new[] { "audioClips" })]
    [InlineData(typeof(StringCollectionInjector), new[] { "objToInject", "strings" })]
    [InlineData(typeof(StringCollectionHolderInjector), new[] { "objToInject", "holder", "stringCollection" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Stored data is matched by these names, as the JSON test above shows for "strings", so a
        // renamed field would no longer be filled from existing data.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
