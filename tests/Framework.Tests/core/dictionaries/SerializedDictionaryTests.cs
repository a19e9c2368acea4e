/*
 * Fixes how a serialized dictionary turns its pairs into two parallel lists, keys and values, and
 * rebuilds itself from them. Small private subclasses close the generic base over the key types of
 * interest, and each test goes through the JSON serializer or calls the store hook directly. A log
 * capture, created with each test instance and released in Dispose, shows whether a load or store
 * reported anything.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Dictionaries.Models;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class SerializedDictionaryTests : IDisposable
{
    /// <summary>
    /// Compared in full with the logged message, so any change to the library's wording must be
    /// repeated here.
    /// </summary>
    private const string NULL_KEY_LOADED =
        "[SERIALIZED DICTIONARY] Error during the deserialization process: a null key was found. It has been removed without troubles.";

    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    private sealed class StringIntTable : SerializedDictionary<string, int>
    {
    }

    private sealed class IntIntTable : SerializedDictionary<int, int>
    {
    }

    private sealed class SceneObjectIntTable : SerializedDictionary<SceneObject, int>
    {
    }

    private static T Load<T>(string json) => AssetSerializer.FromJson<T>(json)!;

    /// <summary>
    /// Returns the stored form as parsed JSON, letting tests read single properties as well as the
    /// raw text.
    /// </summary>
    private static JsonElement Stored(object value) => JsonDocument.Parse(AssetSerializer.ToJson(value)).RootElement;

    [Fact]
    public void An_empty_dictionary_stores_two_empty_lists_and_loads_back_empty()
    {
        JsonElement stored = Stored(new StringIntTable());

        Assert.Equal("{\"keys\":[],\"values\":[]}", stored.GetRawText());
        Assert.Empty(Load<StringIntTable>(stored.GetRawText()));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Stored_and_loaded_pairs_come_back_and_the_lists_are_a_snapshot()
    {
        var table = new StringIntTable { ["a"] = 1, ["b"] = 2 };

        StringIntTable loaded = Load<StringIntTable>(AssetSerializer.ToJson(table));
        loaded["c"] = 3;

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 }, loaded);
        // The lists are filled on store and load, not on each change. After c is added the
        // dictionary has three pairs, but the lists still hold the two that were loaded.
        Assert.Equal(new[] { "a", "b" }, loaded.Stored<List<string>>("keys"));
        Assert.Equal(new[] { 1, 2 }, loaded.Stored<List<int>>("values"));
    }

    /// <summary>
    /// Pairing is by index. Three keys with two values give a and b and drop c, a repeated a ends
    /// with the second value, 2, and A and a remain separate keys. None of these cases is logged.
    /// </summary>
    [Theory]
    [InlineData("{\"keys\":[\"a\",\"b\",\"c\"],\"values\":[1,2]}", "a=1 b=2")]
    [InlineData("{\"keys\":[\"a\"],\"values\":[1,2]}", "a=1")]
    [InlineData("{\"keys\":[\"a\",\"a\"],\"values\":[1,2]}", "a=2")]
    [InlineData("{\"keys\":[\"A\",\"a\"],\"values\":[1,2]}", "A=1 a=2")]
    public void Loading_pairs_the_lists_up_to_the_shorter_one_and_a_later_key_wins(string json, string expected)
    {
        StringIntTable loaded = Load<StringIntTable>(json);

        Assert.Equal(expected, string.Join(" ", loaded.Select(p => p.Key + "=" + p.Value)));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Surplus_keys_stay_stored_until_the_next_store()
    {
        StringIntTable loaded = Load<StringIntTable>("{\"keys\":[\"a\",\"b\",\"c\"],\"values\":[1,2]}");

        Assert.Equal(new[] { "a", "b", "c" }, loaded.Stored<List<string>>("keys"));
        // Storing rebuilds the lists from the live pairs, and c never became a pair for lack of a
        // value, so it disappears at this point.
        Assert.Equal(new[] { "a", "b" }, Stored(loaded).GetProperty("keys").EnumerateArray().Select(k => k.GetString()));
    }

    [Fact]
    public void A_null_text_key_is_dropped_on_load_with_one_error_line()
    {
        StringIntTable loaded = Load<StringIntTable>("{\"keys\":[null,\"b\"],\"values\":[1,2]}");

        // The null key takes its own value, 1, with it. The remaining key keeps its index, so b
        // still maps to 2 and does not shift to 1.
        Assert.Equal(new Dictionary<string, int> { ["b"] = 2 }, loaded);
        Assert.Equal(new[] { NULL_KEY_LOADED }, log.MessagesOf(LogLevel.Error));
    }

    /// <summary>
    /// Zero is the default of int, so a null check written as a comparison with the default value
    /// would wrongly drop this key.
    /// </summary>
    [Fact]
    public void An_int_key_of_zero_is_a_key_like_any_other()
    {
        IntIntTable loaded = Load<IntIntTable>("{\"keys\":[0,5],\"values\":[1,2]}");

        Assert.Equal(new Dictionary<int, int> { [0] = 1, [5] = 2 }, loaded);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_null_value_is_stored_and_loaded_like_any_other()
    {
        var table = new StringStringDictionary { ["a"] = null! };

        StringStringDictionary loaded = Load<StringStringDictionary>(AssetSerializer.ToJson(table));

        Assert.True(loaded.ContainsKey("a"));
        Assert.Null(loaded["a"]);
    }

    [Fact]
    public void A_load_replaces_whatever_the_dictionary_held()
    {
        var table = new StringIntTable { ["old"] = 9 };

        // Populate fills the existing instance, so the old pair would survive if loading did not
        // clear the dictionary first.
        AssetSerializer.Populate("{\"keys\":[\"new\"],\"values\":[1]}", table);

        Assert.Equal(new Dictionary<string, int> { ["new"] = 1 }, table);
    }

    /// <summary>
    /// A destroyed object is still a real reference. The store hook must keep it as a key and must
    /// not treat it as null, which the identity check and the empty log confirm.
    /// </summary>
    [Fact]
    public void A_destroyed_object_still_counts_as_a_key_when_stored()
    {
        using RuntimeTestScope runtime = RuntimeTestScope.Begin();
        var gone = new SceneObject("gone");
        PlatformObject.DestroyImmediate(gone);
        var table = new SceneObjectIntTable { [gone] = 1 };

        ((ISerializationHooks)table).OnBeforeStore();

        Assert.Same(gone, Assert.Single(table.Stored<List<SceneObject>>("keys")));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Keys_compare_exactly_and_a_null_key_is_refused()
    {
        var table = new StringStringDictionary { ["a"] = "1" };

        Assert.False(table.ContainsKey("A"));
        // The refusal applies to direct calls; a null key met while loading is dropped and logged
        // instead.
        Assert.Throws<ArgumentNullException>(() => table.Add(null!, "x"));
    }
}
