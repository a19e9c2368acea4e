/*
 * Covers dictionaries held in assets and the matcher components that look keys up in them. Assets
 * are loaded from JSON or built directly, then handed to a matcher through its stored dictionary
 * field. Recorders attached to the matcher's two events show which one Match raised and with what,
 * while the captured log lines show what it reported.
 */
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Dictionaries.Matchers;
using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class ScriptableDictionaryTests : ComponentTestBase
{
    /// <summary>
    /// Wraps the given JSON as the asset's dictionary field, so callers write just the keys and
    /// values lists.
    /// </summary>
    private static StringStringScriptableDictionary Asset(string json) =>
        AssetSerializer.FromJson<StringStringScriptableDictionary>("{\"dictionary\":" + json + "}")!;

    [Fact]
    public void The_asset_is_loaded_from_its_stored_dictionary()
    {
        StringStringScriptableDictionary asset = Asset("{\"keys\":[\"hello\"],\"values\":[\"bonjour\"]}");

        Assert.Equal(new Dictionary<string, string> { ["hello"] = "bonjour" }, asset.Dictionary);
    }

    [Fact]
    public void The_dictionary_is_the_asset_s_live_dictionary()
    {
        StringStringScriptableDictionary asset = Asset("{\"keys\":[],\"values\":[]}");

        asset.Dictionary["a"] = "b";

        // Dictionary must expose the stored instance itself. If it returned a copy, the pair added
        // above would be missing from the JSON checked next.
        Assert.Same(asset.Dictionary, asset.Stored<StringStringDictionary>("dictionary"));
        Assert.Contains("\"dictionary\":{\"keys\":[\"a\"],\"values\":[\"b\"]}", AssetSerializer.ToJson(asset));
    }

    [Fact]
    public void A_matcher_raises_the_value_found_or_the_missing_key()
    {
        StringStringScriptableDictionary asset = Asset("{\"keys\":[\"a\"],\"values\":[\"1\"]}");
        var matcher = Add<StringStringScriptableDictionaryMatcher>("texts").With("dictionary", asset);
        var found = new Recorder<string>();
        var missing = new Recorder<string>();
        // Listeners must be attached before Match, since the recorders see only what is raised
        // afterwards.
        matcher.Stored<StringEvent>("matchingString").AddListener(found.Record);
        matcher.Stored<StringEvent>("keyNotFound").AddListener(missing.Record);

        matcher.Match("a");
        matcher.Match("b");

        Assert.Equal(new[] { "1" }, found.Values);
        // The not-found event carries the key that was asked for, here b, whereas the found event
        // carries the value, 1 for key a.
        Assert.Equal(new[] { "b" }, missing.Values);
        Assert.Equal(new[] { "Info: [MATCHERS] 'texts' => is matching => found", "Info: [MATCHERS] 'texts' => is matching => not found" }, Lines);
    }

    [Fact]
    public void A_matcher_reads_the_asset_s_dictionary_at_each_lookup()
    {
        StringStringScriptableDictionary asset = Asset("{\"keys\":[],\"values\":[]}");
        var matcher = Add<StringStringScriptableDictionaryMatcher>().With("dictionary", asset);
        var found = new Recorder<string>();
        matcher.Stored<StringEvent>("matchingString").AddListener(found.Record);

        // The pair is added after the matcher received the asset, so a matcher that copied the
        // entries when it was set up would miss it.
        asset.Dictionary["late"] = "here";
        matcher.Match("late");

        Assert.Equal(new[] { "here" }, found.Values);
    }

    [Fact]
    public void A_sprite_matcher_raises_the_sprite_found()
    {
        Sprite star = TestAssets.Sprite("star");
        var asset = new StringSpriteScriptableDictionary();
        asset.Dictionary["star"] = star;
        var matcher = Add<StringSpriteScriptableDictionaryMatcher>().With("dictionary", asset);
        var found = new Recorder<Sprite>();
        matcher.Stored<SpriteEvent>("matchingString").AddListener(found.Record);

        matcher.Match("star");

        Assert.Same(star, Assert.Single(found.Values));
    }

    [Fact]
    public void A_matcher_without_its_dictionary_raises_key_not_found_and_logs_nothing()
    {
        var matcher = Add<StringStringScriptableDictionaryMatcher>("texts");
        var destroyed = new StringStringScriptableDictionary();
        // A destroyed asset is still a non-null C# reference, so it is tested apart from the unset
        // field; both must end in the same exception type.
        PlatformObject.DestroyImmediate(destroyed);
        var matcherOfDestroyed = Add<StringStringScriptableDictionaryMatcher>("other").With("dictionary", destroyed);

        var error = Assert.Throws<KeyNotFoundException>(() => matcher.Match("a"));
        Assert.Throws<KeyNotFoundException>(() => matcherOfDestroyed.Match("a"));

        Assert.Equal("The matcher 'texts' has no dictionary to look the key up in.", error.Message);
        // An empty log shows that the exception comes before the matching lines are written,
        // unlike an ordinary missing key, which logs and raises an event.
        Assert.Empty(Lines);
    }
}
