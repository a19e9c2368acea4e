/*
 * Checks a component that walks a sequence one element per MoveNext call and raises each element
 * through an event. WordEnumerable supplies the sequence and the event and records what was
 * raised. The component keeps its enumerator between calls, so replacing the sequence, changing it
 * or reaching its end shows up only on a later call. Most tests therefore make one call, alter the
 * sequence, and then look at the following calls.
 */
using System;
using System.Collections.Generic;
using Engine.Events;
using Framework.Tests.Support;
using Kestavel.Core.Enumerations;
using Xunit;

namespace Framework.Tests.Components.Enumerations;

public class EnumerableTests : ComponentTestBase
{
    /// <summary>
    /// Compared with StartsWith, because ArgumentException appends the parameter name to its
    /// message.
    /// </summary>
    private const string NULL_OR_EMPTY = "[UEnumerable] Getting the enumerator failed: argument null or empty.";

    private sealed class WordEnumerable : UEnumerable<string>
    {
        public readonly Recorder<string> Raised = new();
        private readonly SceneEvent<string> current = new();

        public WordEnumerable() => current.AddListener(Raised.Record);

        /// <summary>
        /// Starts as null, so a test must assign a sequence, as Over does, before MoveNext can
        /// succeed.
        /// </summary>
        public override IEnumerable<string> Enumerable { get; set; } = null!;

        protected override SceneEvent<string> Current => current;
    }

    private static WordEnumerable Over(IEnumerable<string>? words)
    {
        var enumerable = Add<WordEnumerable>();
        enumerable.Enumerable = words!;
        return enumerable;
    }

    private static void MoveTimes(WordEnumerable enumerable, int times)
    {
        for (int i = 0; i < times; i++)
        {
            enumerable.MoveNext();
        }
    }

    [Theory]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b", "a", "b", "a" })]
    [InlineData(new[] { "a" }, new[] { "a", "a", "a", "a", "a" })]
    public void Each_call_raises_the_next_element_and_the_end_starts_a_fresh_pass(string[] words, string[] expected)
    {
        WordEnumerable enumerable = Over(words);

        MoveTimes(enumerable, 5);

        Assert.Equal(expected, enumerable.Raised.Values);
        Assert.Empty(Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Missing_or_empty_sequence_fails_on_every_call_until_it_has_an_element(bool missing)
    {
        var words = new List<string>();
        WordEnumerable enumerable = Over(missing ? null : words);

        // The second round shows that a failure leaves nothing behind that would let the next call
        // pass.
        for (int i = 0; i < 2; i++)
        {
            var error = Assert.Throws<ArgumentException>(() => enumerable.MoveNext());
            Assert.Equal("Enumerable", error.ParamName);
            Assert.StartsWith(NULL_OR_EMPTY, error.Message);
        }
        words.Add("a");
        enumerable.Enumerable = words;
        enumerable.MoveNext();

        Assert.Equal(new[] { "a" }, enumerable.Raised.Values);
    }

    [Fact]
    public void A_new_sequence_is_taken_only_when_the_pass_under_way_ends()
    {
        WordEnumerable enumerable = Over(new[] { "a", "b" });
        enumerable.MoveNext();

        enumerable.Enumerable = new[] { "x", "y" };
        // The old enumerator still delivers "b"; the call after that finds its end and begins the
        // new sequence with "x".
        MoveTimes(enumerable, 3);

        Assert.Equal(new[] { "a", "b", "x", "y" }, enumerable.Raised.Values);
    }

    [Fact]
    public void Sequence_emptied_during_a_pass_fails_at_the_end_of_the_pass()
    {
        WordEnumerable enumerable = Over(new[] { "a" });
        enumerable.MoveNext();

        // The old pass has already given its only element, so the next call must start afresh and
        // meets the empty array.
        enumerable.Enumerable = Array.Empty<string>();

        Assert.Throws<ArgumentException>(() => enumerable.MoveNext());
    }

    [Fact]
    public void Sequence_changed_in_place_fails_once_then_a_fresh_pass_starts()
    {
        var words = new List<string> { "a", "b" };
        WordEnumerable enumerable = Over(words);
        enumerable.MoveNext();

        // Adding to a List invalidates its running enumerators, so the next MoveNext throws. The
        // failed enumerator must then be dropped, or the three calls after it would fail as well.
        words.Add("c");

        Assert.Throws<InvalidOperationException>(() => enumerable.MoveNext());
        MoveTimes(enumerable, 3);
        Assert.Equal(new[] { "a", "a", "b", "c" }, enumerable.Raised.Values);
    }

    [Fact]
    public void Sequence_that_yields_nothing_on_a_fresh_pass_fails_instead_of_looping()
    {
        WordEnumerable enumerable = Over(OnlyOnce());

        Assert.Throws<ArgumentException>(() => enumerable.MoveNext());
    }

    // Looks non-empty to the first look, then yields nothing.
    private static IEnumerable<string> OnlyOnce()
    {
        // The flag sits outside the iterator, so all passes over the returned sequence share it.
        // Once one pass has taken "a", a later pass is empty.
        bool given = false;
        return Generate();

        IEnumerable<string> Generate()
        {
            if (!given)
            {
                given = true;
                yield return "a";
            }
        }
    }
}
