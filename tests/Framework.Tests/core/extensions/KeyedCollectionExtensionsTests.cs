/*
 * Covers the extensions for dictionaries and sets, the case-insensitive searches over texts and
 * the case tests for characters. Dictionary tests compare the whole map after the calls, which
 * reveals unwanted additions too. The two text searches follow different rules, ordinal for
 * containment and current culture for the index, so they are tested apart.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Framework.Tests.Support;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class KeyedCollectionExtensionsTests
{
    [Fact]
    public void GetOrAddValue_adds_only_an_absent_key()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };
        // The key exists, so the offered 5 is ignored and the stored 1 is returned.
        Assert.Equal(1, map.GetOrAddValue("a", 5));
        Assert.Equal(5, map.GetOrAddValue("b", 5));
        // Without a given value the type's default is stored as well as returned, hence "c" with 0
        // in the final map.
        Assert.Equal(0, map.GetOrAddValue("c"));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 5, ["c"] = 0 }, map);
    }

    [Fact]
    public void GetOrDefault_and_GetValueOrDefault_read_without_adding()
    {
        var map = new Dictionary<string, string> { ["a"] = "x" };
        IDictionary<string, string> asInterface = map;

        Assert.Equal("x", map.GetOrDefault("a"));
        Assert.Null(map.GetOrDefault("b"));
        // On a Dictionary the extension form is ambiguous with the class library's: call it statically.
        Assert.Equal("x", IDictionaryExtensions.GetValueOrDefault(map, "a"));
        Assert.Null(asInterface.GetValueOrDefault("b"));
        // Still one entry, so looking up the absent "b" did not insert it.
        Assert.Single(map);
    }

    [Fact]
    public void AddOrReplaceValue_sets_one_pair_or_every_pair_in_order()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };
        map.AddOrReplaceValue("a", 2);
        map.AddOrReplaceValue("b", 3);
        // Pairs are applied in order, so "b" goes from 3 to 4 and ends at 6.
        map.AddOrReplaceValue(new[] { KeyValuePair.Create("b", 4), KeyValuePair.Create("c", 5), KeyValuePair.Create("b", 6) });

        Assert.Equal(new Dictionary<string, int> { ["a"] = 2, ["b"] = 6, ["c"] = 5 }, map);
    }

    [Fact]
    public void AddRange_on_a_set_ignores_items_already_present()
    {
        ISet<int> set = new SortedSet<int> { 2 };
        set.AddRange(new[] { 3, 2, 1, 3 });
        Assert.Equal(new[] { 1, 2, 3 }, set.ToArray());
    }

    [Fact]
    public void ContainsIgnoreCase_over_texts_is_ordinal_and_null_aware()
    {
        var names = new List<string?> { "Home", null };
        Assert.True(names.ContainsIgnoreCase("HOME"));
        Assert.True(names.ContainsIgnoreCase(null));
        // Whole texts are compared, so a mere prefix does not count.
        Assert.False(names.ContainsIgnoreCase("hom"));
        // Ordinal comparison works character by character and does not expand ß to SS.
        Assert.False(new[] { "straße" }.ContainsIgnoreCase("STRASSE"));
    }

    [Fact]
    public void IndexOfIgnoreCase_lower_cases_with_the_current_culture()
    {
        string[] names = { "menu", "TITLE" };
        using (new CultureScope("en-GB"))
        {
            Assert.Equal(1, names.IndexOfIgnoreCase("title"));
            Assert.Equal(-1, names.IndexOfIgnoreCase("home"));
        }
        using (new CultureScope("tr-TR"))
        {
            // Turkish lower-cases I to the dotless ı.
            Assert.Equal(-1, names.IndexOfIgnoreCase("title"));
            // Both sides are lowered by the same Turkish rule and so still agree.
            Assert.Equal(1, names.IndexOfIgnoreCase("TITLE"));
        }
    }

    [Fact]
    public void IndexOfIgnoreCase_refuses_missing_texts()
    {
        Assert.Throws<ArgumentNullException>(() => new[] { "a" }.IndexOfIgnoreCase(null!));
        // A null element throws once the search reaches it; in the last case the match at index 0
        // ends the search first.
        Assert.Throws<ArgumentNullException>(() => new[] { "a", null!, "b" }.IndexOfIgnoreCase("b"));
        Assert.Equal(0, new[] { "a", null! }.IndexOfIgnoreCase("A"));
    }

    /// <summary>
    /// Digits and spaces are neither lower nor upper case, so one test is not the negation of the
    /// other.
    /// </summary>
    [Theory]
    [InlineData('a', true, false)]
    [InlineData('É', false, true)]
    [InlineData('ß', true, false)]
    [InlineData('1', false, false)]
    [InlineData(' ', false, false)]
    public void Char_case_tests_follow_unicode_letters(char c, bool lower, bool upper)
    {
        Assert.Equal(lower, c.IsLower());
        Assert.Equal(upper, c.IsUpper());
    }
}
