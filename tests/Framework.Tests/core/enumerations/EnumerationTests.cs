/*
 * Describes how an enumeration asset yields its text value and how it compares with others, then
 * how the injector component passes one on. The value comes from the stored field, or from the
 * asset name when that field is blank, and the typed Equals works on this value. Equality as an
 * object and use as a map key go by the asset itself. Mood is a bare subclass that gives the tests
 * something to create.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Attributes;
using Kestavel.Core.Enumerations.Events;
using Kestavel.Core.Enumerations.Injectors.Components;
using Kestavel.Core.Enumerations.Models;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Core.Enumerations;

#pragma warning disable CS0618 // Enumeration is deprecated; these tests cover it until it is replaced.

public class EnumerationTests : ComponentTestBase
{
    private sealed class Mood : Enumeration
    {
    }

    /// <summary>
    /// Sets the name and the stored value separately, so that a test can tell which of the two a
    /// result came from.
    /// </summary>
    private static Mood Make(string name, string value) => new Mood { Name = name }.With("value", value);

    /// <summary>
    /// Blank covers null, the empty string and whitespace, including the non-breaking space and the
    /// tab.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\u00a0\t")]
    [InlineData(null)]
    public void A_blank_value_reads_as_the_asset_name_and_keeps_it(string? blank)
    {
        Mood mood = Make("Happy", blank!);

        // This first read matters: it writes the name into the stored field. The later rename
        // therefore no longer changes the value, which stays Happy.
        string first = mood.Value;
        mood.Name = "Renamed";

        Assert.Equal("Happy", first);
        Assert.Equal("Happy", mood.Value);
        Assert.Equal("Happy", mood.Stored<string>("value"));
    }

    [Fact]
    public void A_blank_enumeration_equals_one_whose_value_is_its_name_both_ways_but_not_as_objects()
    {
        Mood blank = Make("Happy", "");
        Mood valued = Make("Other", "Happy");

        Assert.True(blank.Equals(valued));
        Assert.True(valued.Equals(blank));
        // The cast picks the object overload, which compares identity. The differing hash codes
        // fit that, so typed equality must not be relied on in hashed collections.
        Assert.False(((object)blank).Equals(valued));
        Assert.NotEqual(blank.GetHashCode(), valued.GetHashCode());
    }

    [Fact]
    public void A_map_keyed_by_enumerations_matches_by_asset()
    {
        var map = new Dictionary<Enumeration, int> { [Make("a", "x")] = 1 };

        // Both assets have the value x, yet the lookup fails because the key is a different asset.
        Assert.False(map.ContainsKey(Make("b", "x")));
    }

    [Theory]
    [InlineData("Happy", "happy", false)]
    [InlineData("Happy", "Happy", true)]
    [InlineData("e\u0301", "\u00e9", false)]
    public void Values_compare_ordinally(string mine, string theirs, bool equal)
    {
        Assert.Equal(equal, Make("a", mine).Equals(Make("b", theirs)));
    }

    [Fact]
    public void None_or_a_destroyed_enumeration_is_not_equal()
    {
        using var runtime = Engine.Timing.RuntimeTestScope.Begin();
        Mood mood = Make("a", "x");
        // Both values are x, so the destroyed state alone makes the second comparison false.
        Mood gone = Make("b", "x");
        PlatformObject.DestroyImmediate(gone);

        Assert.False(mood.Equals(null));
        Assert.False(mood.Equals(gone));
    }

    [Fact]
    public void The_text_forms_are_the_value()
    {
        Mood mood = Make("asset", "Calm");

        // The assignment runs the implicit conversion to string, a separate path from ToString.
        string text = mood;

        Assert.Equal("Calm", text);
        Assert.Equal("Calm", mood.ToString());
    }

    [Fact]
    public void The_value_is_read_from_the_stored_field()
    {
        var mood = new Mood();

        AssetSerializer.Populate("{\"name\":\"n\",\"value\":\"Sad\"}", mood);

        Assert.Equal("Sad", mood.Value);
    }

    [Fact]
    public void The_injector_raises_the_value_then_the_enumeration()
    {
        // The blank value makes the injector resolve the text, so its value event must carry the
        // name Happy and not an empty string.
        Mood mood = Make("Happy", "");
        var injector = Add<EnumerationInjector>("mood");
        var order = new Recorder<string>();
        // Both listeners write to one recorder, which turns the order of the two events into
        // something that can be compared.
        injector.Stored<StringEvent>("value").AddListener(v => order.Record("value " + v));
        injector.Stored<EnumerationEvent>("enumerationInjected").AddListener(e => order.Record("enumeration " + e.Name));

        injector.Inject(mood);

        Assert.Equal(new[] { "value Happy", "enumeration Happy" }, order.Values);
        Assert.Same(mood, injector.Stored<Enumeration>("enumeration"));
    }

    [Fact]
    public void Enumeration_is_deprecated_with_its_help_text()
    {
        Assert.Equal("Use StringConfigurationHolder instead", typeof(Enumeration).GetCustomAttribute<ObsoleteAttribute>()!.Message);
        Assert.Equal(new[] { "OBSOLETE: Use StringConfigurationHolder instead" }, typeof(Enumeration).GetCustomAttribute<HelpTextAttribute>()!.Lines);
    }

    /// <summary>
    /// For the injector, the inherited or own fields must come out in this exact sequence; Mood
    /// adds nothing to the single field of its base.
    /// </summary>
    [Theory]
    [InlineData(typeof(EnumerationInjector), new[] { "objToInject", "enumeration", "value", "enumerationInjected" })]
    [InlineData(typeof(Mood), new[] { "value" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, System.Linq.Enumerable.ToArray(System.Linq.Enumerable.Select(StoredFields.Of(type), StoredFields.NameOf)));
    }
}
