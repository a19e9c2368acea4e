/*
 * Exercises RandomCollection through its public calls: drawing with and without a predicate,
 * adding, removing, clearing and the text form. The collection keeps a draw count per element, and
 * elements drawn less often come before those drawn more often. Because the order of draws is
 * random, tests either repeat over many fresh collections or assert something that holds whichever
 * value comes out. No test shares a collection with another, so they can run in any order.
 */
using System;
using System.Linq;
using Engine.Maths;
using Engine.Objects;
using Kestavel.Core.Randoms;
using Xunit;

namespace Framework.Tests.Components.Randoms;

public class RandomCollectionTests
{
    private const int TRIALS = 60;

    [Fact]
    public void Conditional_draws_take_each_value_once_then_never_repeat_the_last_draw()
    {
        // One trial could pass by luck: three independent draws from three values are all
        // different in 6 of 27 cases. Sixty fresh collections make such luck negligible.
        for (int trial = 0; trial < TRIALS; trial++)
        {
            var collection = new RandomCollection<string>(new[] { "a", "b", "c" });

            string[] firstThree = { collection.Get(null), collection.Get(null), collection.Get(null) };
            string fourth = collection.Get(null);

            Assert.Equal(new[] { "a", "b", "c" }, firstThree.OrderBy(v => v, StringComparer.Ordinal));
            // After three draws the counters are level again, so the counts alone would allow the
            // third value to return. Passing null as the predicate still has to exclude it.
            Assert.NotEqual(firstThree[2], fourth);
        }
    }

    [Fact]
    public void Unconditional_draws_take_each_value_once_and_may_then_repeat_the_last_draw()
    {
        bool repeated = false;
        for (int trial = 0; trial < 200; trial++)
        {
            var collection = new RandomCollection<int>(new[] { 1, 2, 3 });

            int[] firstThree = { collection.Get(), collection.Get(), collection.Get() };
            // All counters stand at 1 here, so the last value competes again. If ties are broken
            // evenly, missing it in 200 trials has a chance of (2/3)^200, about 6 in 10^36.
            repeated |= collection.Get() == firstThree[2];

            Assert.Equal(new[] { 1, 2, 3 }, firstThree.OrderBy(v => v));
        }
        Assert.True(repeated, "the last draw never came again in 200 trials");
    }

    [Fact]
    public void A_value_added_after_the_others_were_drawn_comes_next()
    {
        var conditional = new RandomCollection<int>(new[] { 1, 2 });
        var unconditional = new RandomCollection<int>(new[] { 1, 2 });
        // Three draws from two values leave the counters at 2 and 1, so the 9 added later, at 0,
        // is the only element with the lowest count.
        for (int i = 0; i < 3; i++)
        {
            conditional.Get(null);
            unconditional.Get();
        }

        conditional.Add(9);
        unconditional.Add(9);

        Assert.Equal(9, conditional.Get(null));
        Assert.Equal(9, unconditional.Get());
    }

    [Fact]
    public void A_single_value_is_drawn_every_time()
    {
        var collection = new RandomCollection<string>(new[] { "only" });

        // The rule against repeating the last draw has to give way here, or the second draw would
        // have no candidate left.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("only", collection.Get(null)));
    }

    [Fact]
    public void A_predicate_no_value_meets_draws_from_the_whole_collection()
    {
        for (int trial = 0; trial < TRIALS; trial++)
        {
            var collection = new RandomCollection<int>(new[] { 1, 2, 3 });

            // The predicate rejects 1, 2 and 3 alike. The fallback still follows the counters, so
            // three draws return three different values.
            int[] drawn = Enumerable.Range(0, 3).Select(_ => collection.Get(v => v > 10)).ToArray();

            Assert.Equal(new[] { 1, 2, 3 }, drawn.OrderBy(v => v));
        }
    }

    [Fact]
    public void A_predicate_met_only_by_the_last_draw_gives_it_again()
    {
        var collection = new RandomCollection<int>(new[] { 1, 2, 3 });
        int last = collection.Get(null);

        // Both the higher counter and the no-repeat rule speak against this value, yet the
        // predicate leaves no other candidate.
        Assert.Equal(last, collection.Get(v => v == last));
        Assert.Equal(last, collection.Get(v => v == last));
    }

    [Fact]
    public void An_empty_collection_fails_to_draw_and_gives_defaults_on_request()
    {
        var ints = new RandomCollection<int>();

        Assert.Equal("Collection is empty", Assert.Throws<IndexOutOfRangeException>(() => ints.Get()).Message);
        // Falling back to the whole collection does not help when it has no elements, so this
        // overload must throw with the same message.
        Assert.Equal("Collection is empty", Assert.Throws<IndexOutOfRangeException>(() => ints.Get(v => v > 0)).Message);
        Assert.Equal(0, ints.GetOrDefault());
        Assert.Equal(0, ints.GetOrDefault(null));
        Assert.Null(new RandomCollection<SceneObject>().GetOrDefault());
        Assert.Equal(new Color(0f, 0f, 0f, 0f), new RandomCollection<Color>().GetOrDefault(null));
    }

    [Fact]
    public void Equal_values_are_separate_elements_with_counters_of_their_own()
    {
        var collection = new RandomCollection<int> { 5, 5 };
        collection.Add(7);
        collection.Get(v => v == 7);

        Assert.Equal(3, collection.Count);
        // Only one of the two fives goes. Both have a count of 0, so the result is the same
        // whichever is taken.
        Assert.True(collection.Remove(5));
        Assert.Equal(2, collection.Count);
        Assert.Equal(Lines("Element: 5 -- Count: 0", "Element: 7 -- Count: 1"), collection.ToString());
        Assert.False(collection.Remove(6));
        Assert.Equal(new[] { 5, 7 }, collection);
        Assert.True(collection.Contains(7));
        Assert.False(collection.Contains(6));
    }

    [Fact]
    public void The_text_lists_each_value_with_its_draw_count()
    {
        var collection = new RandomCollection<int>(new[] { 5, 7 });
        collection.Get(v => v == 5);
        collection.Get(v => v == 5);

        Assert.Equal(Lines("Element: 5 -- Count: 2", "Element: 7 -- Count: 0"), collection.ToString());
    }

    [Fact]
    public void A_failing_predicate_reaches_the_caller_and_changes_no_counter()
    {
        var collection = new RandomCollection<int>(new[] { 1, 2 });
        // The text shows the counters, so comparing it before and after reveals a draw that was
        // counted although the predicate threw.
        string before = collection.ToString();

        Assert.Throws<InvalidOperationException>(() => collection.Get(_ => throw new InvalidOperationException("bad")));

        Assert.Equal(before, collection.ToString());
    }

    [Fact]
    public void A_removed_value_added_again_starts_at_zero_and_clear_empties()
    {
        var collection = new RandomCollection<int>(new[] { 4 });
        collection.Get();
        // The counter must go with the element: had it survived, the second 4 would be listed with
        // a count of 1.
        collection.Remove(4);
        collection.Add(4);

        Assert.Equal(Lines("Element: 4 -- Count: 0"), collection.ToString());

        collection.Clear();
        Assert.Equal(0, collection.Count);
        Assert.Throws<ArgumentNullException>(() => new RandomCollection<int>(null!));
    }

    [Fact]
    public void A_value_converts_into_a_never_drawn_element()
    {
        RandomCollection<string>.RandomElement element = "x";

        Assert.Equal(("x", 0), (element.Element, element.Count));
    }

    /// <summary>
    /// Ends each line, the last one included, with the platform's line break, as the collection's
    /// text does.
    /// </summary>
    private static string Lines(params string[] lines) => string.Concat(lines.Select(line => line + Environment.NewLine));
}
