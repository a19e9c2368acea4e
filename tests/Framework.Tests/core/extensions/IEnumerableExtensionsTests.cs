/*
 * Tests the sequence extensions: lookups with defaults, set-like filtering, random choice,
 * shuffling and joining. Randomness is handled in two ways: a fixed platform seed where the exact
 * draws matter, and many repetitions where only coverage or frequency matters. RecordingComparer
 * exposes the argument order of a search, and Yield supplies sequences that are neither arrays nor
 * lists.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Maths;
using Framework.Tests.Support;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

// System.Linq is imported as in most callers: the members that clash with it are called statically here.
public class IEnumerableExtensionsTests
{
    /// <summary>
    /// Its equality is deliberately lopsided: only the left argument decides, so swapped arguments
    /// change the outcome as well as the recorded calls.
    /// </summary>
    private sealed class RecordingComparer : IEqualityComparer<string>
    {
        public List<(string? Left, string? Right)> Calls { get; } = new();

        public bool Equals(string? x, string? y)
        {
            Calls.Add((x, y));
            return x == "b";
        }

        public int GetHashCode(string obj) => 0;
    }

    [Fact]
    public void FirstOrDefaultValue_gives_the_default_only_when_nothing_qualifies()
    {
        Assert.Equal(4, new[] { 4, 5 }.FirstOrDefaultValue(9));
        Assert.Equal(9, Array.Empty<int>().FirstOrDefaultValue(9));
        Assert.Equal(6, new[] { 5, 6, 8 }.FirstOrDefaultValue(i => i % 2 == 0, 9));
        // A predicate that matches nothing must lead to the given default of 9, not to the 0 of
        // the element type.
        Assert.Equal(9, new[] { 5, 7 }.FirstOrDefaultValue(i => i % 2 == 0, 9));
    }

    [Fact]
    public void Except_drops_the_item_and_the_duplicates()
    {
        // The result is a set difference: besides 3, the repeated 2 and the second 1 disappear,
        // and the first occurrences keep their order.
        Assert.Equal(new[] { 1, 2 }, new[] { 1, 2, 2, 3, 1 }.Except(3).ToArray());
        Assert.Equal(new[] { "a" }, new[] { "a", "b", "a" }.Except("b").ToArray());
        // Null is an ordinary item to exclude here; the cast fixes the argument's type as a
        // string.
        Assert.Equal(new[] { "a", "c" }, new[] { "a", null, "c" }.Except((string?)null).ToArray());
    }

    [Fact]
    public void IndexOf_finds_the_first_equal_element_or_gives_minus_one()
    {
        // With two equal elements the lower index wins, and the iterator forces a search by
        // enumeration.
        Assert.Equal(1, Yield(3, 4, 4).IndexOf(4));
        Assert.Equal(-1, Yield(3, 4).IndexOf(7));
        Assert.Equal(-1, Yield<int>().IndexOf(7));
        Assert.Equal(2, IEnumerableExtensions.IndexOf(new[] { "x", "y", "z" }, "z"));
    }

    [Fact]
    public void IndexOf_asks_the_comparer_with_the_element_first()
    {
        var comparer = new RecordingComparer();
        var list = new List<string> { "a", "b", "c" };

        // A list's own IndexOf takes no comparer, so this binds to the extension.
        int index = list.IndexOf("item", comparer);

        Assert.Equal(1, index);
        // The search ends at the match, so "c" is not compared. With the arguments reversed the
        // left one would be "item" and the index -1.
        Assert.Equal(new[] { ("a", "item"), ("b", "item") }, comparer.Calls.Select(c => (c.Left!, c.Right!)).ToArray());
    }

    [Fact]
    public void GetRandom_reaches_every_element_and_only_those_that_qualify()
    {
        int[] values = { 1, 2, 3, 4, 5, 6 };
        var seen = new HashSet<int>();
        var seenEven = new HashSet<int>();
        // With 400 uniform draws, missing one of six values has a negligible chance, so the test
        // can do without a seed.
        for (int i = 0; i < 400; i++)
        {
            seen.Add(values.GetRandom());
            seenEven.Add(values.GetRandom(v => v % 2 == 0));
        }
        Assert.Equal(values, seen.Order().ToArray());
        Assert.Equal(new[] { 2, 4, 6 }, seenEven.Order().ToArray());
        // A null predicate means no filtering, and the only element must come back.
        Assert.Equal(7, new[] { 7 }.GetRandom(null));
    }

    [Fact]
    public void GetRandom_draws_from_its_own_generator_not_the_platform_random()
    {
        int[] values = Enumerable.Range(0, 1000).ToArray();
        int[] first;
        using (new PlatformRandomSeed(5))
        {
            first = Enumerable.Range(0, 10).Select(_ => values.GetRandom()).ToArray();
        }
        using (new PlatformRandomSeed(5))
        {
            // If the platform generator were used, the equal seeds would repeat all ten draws. Two
            // independent runs over 1000 values agree by chance about once in 10^30.
            Assert.NotEqual(first, Enumerable.Range(0, 10).Select(_ => values.GetRandom()).ToArray());
        }
    }

    [Fact]
    public void GetRandom_with_nothing_to_draw_from_is_out_of_range()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().GetRandom());
        // A predicate that rejects every element ends like an empty source, while a null source is
        // reported as a null argument instead.
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1, 3 }.GetRandom(v => v % 2 == 0));
        Assert.Throws<ArgumentNullException>(() => ((int[])null!).GetRandom());
    }

    [Theory]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 1, 2, 3 }, new int[0], true)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 3, 1, 1 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 4 }, false)]
    [InlineData(new int[0], new[] { 1 }, false)]
    public void ContainsAll_checks_every_element_of_the_second_sequence(int[] source, int[] enumerable, bool expected)
    {
        // Repeats in the second sequence do not matter: { 3, 1, 1 } passes against a single 1. An
        // empty second sequence passes for any source, even an empty one.
        Assert.Equal(expected, source.ContainsAll(enumerable));
    }

    [Fact]
    public void Shuffle_swaps_with_platform_draws_in_the_range_from_k_to_n()
    {
        int[] source = { 10, 20, 30, 40, 50, 60 };
        // The expected order is built here by a Fisher-Yates pass over a copy. The method must
        // make the same draws in the same sequence and with the same bounds, or equal seeds would
        // lead to different orders.
        var expected = source.ToList();
        using (new PlatformRandomSeed(1234))
        {
            for (int k = 0; k < expected.Count - 1; k++)
            {
                // The lower bound k lets an element stay where it is and protects the positions
                // already filled; the upper bound is exclusive, as j is used as an index.
                int j = PlatformRandom.Range(k, expected.Count);
                (expected[k], expected[j]) = (expected[j], expected[k]);
            }
        }

        List<int> shuffled;
        using (new PlatformRandomSeed(1234))
        {
            shuffled = IEnumerableExtensions.Shuffle(source);
        }

        Assert.Equal(expected, shuffled);
        // The shuffle must work on its own list and leave the caller's array as it was.
        Assert.Equal(new[] { 10, 20, 30, 40, 50, 60 }, source);
    }

    [Fact]
    public void Shuffle_gives_every_order_of_three_about_as_often()
    {
        var counts = new Dictionary<string, int>();
        for (int i = 0; i < 6000; i++)
        {
            string order = string.Concat(IEnumerableExtensions.Shuffle("abc"));
            counts[order] = counts.GetOrDefault(order) + 1;
        }
        Assert.Equal(6, counts.Count);
        // Six orders over 6000 rounds give an expected 1000 each, with a standard deviation of
        // about 29, so a band of 200 either way leaves ample room for chance.
        Assert.All(counts.Values, count => Assert.InRange(count, 800, 1200));
    }

    [Fact]
    public void Shuffle_returns_a_new_list_and_refuses_a_missing_source()
    {
        var one = new List<int> { 1 };
        List<int> shuffled = IEnumerableExtensions.Shuffle(one);
        // Even a single-element list, which cannot change order, must be returned as a new list.
        Assert.NotSame(one, shuffled);
        Assert.Equal(one, shuffled);
        Assert.Empty(IEnumerableExtensions.Shuffle(Array.Empty<int>()));
        var error = Assert.Throws<ArgumentNullException>(() => IEnumerableExtensions.Shuffle<int>(null!));
        Assert.Equal("source", error.ParamName);
    }

    [Fact]
    public void DistinctBy_keeps_the_first_element_of_each_key()
    {
        string[] fruits = { "apple", "apricot", "banana", "blueberry", "cherry" };
        Assert.Equal(new[] { "apple", "banana", "cherry" }, IEnumerableExtensions.DistinctBy(fruits, f => f[0]).ToArray());
    }

    [Fact]
    public void Join_writes_missing_elements_as_empty_and_numbers_invariantly()
    {
        using var culture = new CultureScope("fr-FR");
        // French formatting would write 1,5, so the dot shows that the current culture is not
        // used. The null leaves its place empty but keeps its separators.
        Assert.Equal("1.5, , x", new object?[] { 1.5, null, "x" }.Join(", "));
        Assert.Equal("a-b-c", "abc".Join("-"));
        Assert.Equal("", Array.Empty<int>().Join(","));
        // A null separator acts like an empty one.
        Assert.Equal("12", new[] { 1, 2 }.Join(null));
    }

    /// <summary>
    /// Being an iterator, it hides the array behind it, so callers cannot index or count it
    /// directly.
    /// </summary>
    private static IEnumerable<T> Yield<T>(params T[] items)
    {
        foreach (T item in items)
        {
            yield return item;
        }
    }
}
