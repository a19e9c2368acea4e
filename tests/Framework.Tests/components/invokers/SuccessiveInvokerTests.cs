/*
 * Checks invokers that raise one element of a sequence per call to Invoke. WordInvoker feeds the
 * abstract base from a plain list and records what it raises, while the last two tests drive
 * SuccessiveEventInvoker, whose elements are themselves events. The invoker holds its position
 * between calls, so each test is a script of Invoke and Reinitialize calls whose order decides the
 * expected values. Log text is read through Lines from the base class.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Events;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Invokers;
using Xunit;

namespace Framework.Tests.Components.Invokers;

public class SuccessiveInvokerTests : ComponentTestBase
{
    private sealed class WordInvoker : USuccessiveInvoker<string?>
    {
        public readonly List<string?> Words = new();
        public readonly Recorder<string?> Raised = new();
        private readonly SceneEvent<string?> _invoked = new();

        public WordInvoker() => _invoked.AddListener(Raised.Record);

        /// <summary>
        /// The getter hands out the live list, so a test can change the sequence under the
        /// invoker's feet. Tests fill Words directly because the setter throws.
        /// </summary>
        public override IEnumerable<string?> Objs
        {
            get => Words;
            set => throw new NotSupportedException();
        }

        protected override SceneEvent<string?> InvokedObj => _invoked;
    }

    private WordInvoker Words(bool restartAfterEnd, params string?[] words)
    {
        var invoker = Add<WordInvoker>("words");
        invoker.Words.AddRange(words);
        // The flag is written by its stored field name, so renaming that field breaks these tests.
        StoredFields.SetValue(invoker, "restartAfterEnd", restartAfterEnd);
        return invoker;
    }

    private static void InvokeTimes(WordInvoker invoker, int times)
    {
        for (int i = 0; i < times; i++)
        {
            invoker.Invoke();
        }
    }

    [Theory]
    [InlineData(false, new[] { "a", "b", "c" })]
    [InlineData(true, new[] { "a", "b", "c", "a", "b" })]
    public void Sequence_is_raised_element_by_element_and_restarts_only_when_told(bool restartAfterEnd, string[] expected)
    {
        WordInvoker invoker = Words(restartAfterEnd, "a", "b", "c");

        // Five calls over three words: without restart calls four and five raise nothing, while
        // with restart call four already raises "a" again, so no call is lost on reaching the end.
        // Both cases still log five lines.
        InvokeTimes(invoker, 5);

        Assert.Equal(expected, invoker.Raised.Values);
        Assert.Equal(5, Lines.Count(line => line == "Info: [INVOKERS] 'words' => is invoking"));
    }

    [Fact]
    public void Reinitialize_starts_again_from_the_first_element()
    {
        WordInvoker invoker = Words(false, "a", "b", "c");

        InvokeTimes(invoker, 2);
        invoker.Reinitialize();
        invoker.Invoke();

        Assert.Equal(new[] { "a", "b", "a" }, invoker.Raised.Values);
    }

    [Fact]
    public void Exhausted_sequence_stays_silent_until_reinitialized()
    {
        WordInvoker invoker = Words(false, "a");

        // Calls two and three find the end and raise nothing; the second "a" comes only from the
        // call after Reinitialize.
        InvokeTimes(invoker, 3);
        invoker.Reinitialize();
        invoker.Invoke();

        Assert.Equal(new[] { "a", "a" }, invoker.Raised.Values);
    }

    [Fact]
    public void Empty_sequence_with_restart_logs_and_raises_nothing()
    {
        WordInvoker invoker = Words(true);

        InvokeTimes(invoker, 3);

        Assert.Equal(0, invoker.Raised.Count);
        Assert.Equal(3, Lines.Count);
    }

    [Fact]
    public void Missing_element_is_stepped_over_silently()
    {
        // The null uses up a call of its own: call two raises nothing and "c" waits for call
        // three.
        WordInvoker invoker = Words(false, "a", null, "c");

        InvokeTimes(invoker, 3);

        Assert.Equal(new[] { "a", "c" }, invoker.Raised.Values);
    }

    [Fact]
    public void Changing_the_list_after_the_position_was_taken_fails_until_reinitialized()
    {
        WordInvoker invoker = Words(false, "a", "b");
        invoker.Invoke();

        invoker.Words.Add("c");

        // The held position is invalidated by the added element, as with a list enumerator, and
        // Reinitialize drops it so that reading starts afresh.
        Assert.Throws<InvalidOperationException>(() => invoker.Invoke());
        invoker.Reinitialize();
        invoker.Invoke();
        Assert.Equal(new[] { "a", "a" }, invoker.Raised.Values);
    }

    [Fact]
    public void Successive_event_invoker_raises_its_events_in_turn_without_logging()
    {
        var invoker = Add<SuccessiveEventInvoker>();
        var order = new List<int>();
        var first = new SceneEvent();
        first.AddListener(() => order.Add(1));
        var second = new SceneEvent();
        second.AddListener(() => order.Add(2));
        invoker.Objs = new[] { first, second };
        StoredFields.SetValue(invoker, "restartAfterEnd", true);

        for (int i = 0; i < 3; i++)
        {
            invoker.Invoke();
        }
        // Three calls have raised 1, 2, 1, so the next would be 2; the final 1 shows that the
        // position was reset.
        invoker.Reinitialize();
        invoker.Invoke();

        Assert.Equal(new[] { 1, 2, 1, 1 }, order);
        Assert.Empty(Lines);
        // An array was assigned, yet the getter returns the stored List itself.
        Assert.Same(invoker.Stored<List<SceneEvent>>("events"), invoker.Objs);
    }

    [Fact]
    public void Successive_event_invoker_without_restart_stops_at_the_end()
    {
        var invoker = Add<SuccessiveEventInvoker>();
        int raised = 0;
        var only = new SceneEvent();
        only.AddListener(() => raised++);
        invoker.Objs = new[] { only };

        invoker.Invoke();
        invoker.Invoke();

        Assert.Equal(1, raised);
    }
}
