/*
 * Checks a filter that compares the objects passing its test with those of the previous call and
 * raises up to three events: filtered, lost and new. TokenFilter records these as short texts in
 * the order they are raised, so one list comparison covers both content and order. Objects are
 * matched between calls by the key from Hash, not by position. The remembered objects are the
 * state behind nearly every test: they survive failed calls but not disabling the component.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Events;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Filters;
using Xunit;

namespace Framework.Tests.Components.Filters;

public class FilterTests : ComponentTestBase
{
    /// <summary>A tracked object: the id tells it apart from call to call, the version changes between calls.</summary>
    private sealed record Token(string Id, int Version = 0, bool Passes = true);

    private sealed class TokenFilter : UFilter<Token>
    {
        public readonly List<string> Raised = new();
        /// <summary>
        /// Public so that tests can attach further listeners. Those run after the recording
        /// listener, which the constructor adds first.
        /// </summary>
        public readonly SceneEvent<IEnumerable<Token>> Filtered = new();
        private readonly SceneEvent<IEnumerable<Token>> added = new();
        private readonly SceneEvent<IEnumerable<Token>> lost = new();

        public TokenFilter()
        {
            Filtered.AddListener(tokens => Raised.Add("filtered " + Describe(tokens)));
            lost.AddListener(tokens => Raised.Add("lost " + Describe(tokens)));
            added.AddListener(tokens => Raised.Add("new " + Describe(tokens)));
        }

        public bool ById { get; set; }

        protected override SceneEvent<IEnumerable<Token>> FitlteredObjects => Filtered;

        protected override SceneEvent<IEnumerable<Token>> NewObjects => added;

        protected override SceneEvent<IEnumerable<Token>> LostObjects => lost;

        protected override bool FilterObject(Token obj) => obj.Passes;

        /// <summary>
        /// With ById on, two tokens sharing an Id count as one object even when their versions
        /// differ; otherwise the base class chooses the key.
        /// </summary>
        protected override object Hash(Token obj) => ById ? obj.Id : base.Hash(obj);

        public List<string> Take()
        {
            // Copies before clearing, so the returned list keeps its content while recording
            // starts again from empty.
            var taken = new List<string>(Raised);
            Raised.Clear();
            return taken;
        }

        /// <summary>
        /// The version is shown only when it is not zero: "A" for version 0, "A2" for version 2.
        /// </summary>
        private static string Describe(IEnumerable<Token> tokens) =>
            "(" + string.Join(",", tokens.Select(t => t.Version == 0 ? t.Id : t.Id + t.Version)) + ")";
    }

    private static readonly Token A = new("A");
    private static readonly Token B = new("B");
    private static readonly Token C = new("C");

    [Fact]
    public void Each_call_reports_passing_lost_and_new_objects()
    {
        var filter = Add<TokenFilter>("area");

        filter.Filter(new[] { A, B });
        Assert.Equal(new[] { "filtered (A,B)", "new (A,B)" }, filter.Take());
        // Going from {A,B} to {B,C} loses A and gains C, while B appears only among the filtered
        // objects.
        filter.Filter(new[] { B, C });
        Assert.Equal(new[] { "filtered (B,C)", "lost (A)", "new (C)" }, filter.Take());
        filter.Filter(Array.Empty<Token>());
        Assert.Equal(new[] { "filtered ()", "lost (B,C)" }, filter.Take());
        Log.Clear();
        // Nothing passed before and nothing passes now, so there is no event and no log line. The
        // call above, also empty, still raised "filtered ()" because it had B and C to lose.
        filter.Filter(Array.Empty<Token>());
        Assert.Empty(filter.Take());
        Assert.Empty(Lines);
    }

    [Fact]
    public void Log_lines_come_before_their_events()
    {
        var filter = Add<TokenFilter>("area");
        filter.Filter(new[] { A });

        filter.Filter(new[] { B });

        // The first call has nothing to lose and writes no lost line; the second reports the loss
        // of A before the arrival of B.
        Assert.Equal(new[]
        {
            "Info: [FILTERS] 'area' => is filtering",
            "Info: [FILTERS] 'area' => is filtering => new objects",
            "Info: [FILTERS] 'area' => is filtering",
            "Info: [FILTERS] 'area' => is filtering => lost objects",
            "Info: [FILTERS] 'area' => is filtering => new objects",
        }, Lines);
    }

    [Fact]
    public void Objects_that_never_pass_are_never_reported()
    {
        var filter = Add<TokenFilter>();
        Token hidden = new("H", Passes: false);

        filter.Filter(new[] { hidden, A });
        filter.Filter(new[] { A });
        // Only A is reported lost; the hidden token was never remembered and so cannot be new or
        // lost.
        filter.Filter(new[] { hidden });

        Assert.Equal(new[] { "filtered (A)", "new (A)", "filtered (A)", "filtered ()", "lost (A)" }, filter.Raised);
    }

    [Fact]
    public void Inverted_filter_lets_through_exactly_the_objects_that_fail_the_test()
    {
        TokenFilter filter = Add<TokenFilter>().With("invertFilter", true);

        filter.Filter(new[] { A, new Token("H", Passes: false) });

        Assert.Equal(new[] { "filtered (H)", "new (H)" }, filter.Raised);
    }

    [Fact]
    public void Objects_with_equal_keys_are_the_same_object_from_one_call_to_the_next()
    {
        var filter = Add<TokenFilter>();
        filter.ById = true;

        filter.Filter(new[] { new Token("A", 1) });
        filter.Filter(new[] { new Token("A", 2) });

        // The filtered event carries the newer instance, A2, but its key is already known, so no
        // lost or new event follows.
        Assert.Equal(new[] { "filtered (A1)", "new (A1)", "filtered (A2)" }, filter.Raised);
    }

    [Fact]
    public void Enabling_again_reports_every_passing_object_as_new()
    {
        var filter = Add<TokenFilter>();
        filter.Filter(new[] { A, B });
        filter.Take();

        // Switching off and on forgets the remembered objects without reporting them: B is new
        // again, and A is not announced as lost.
        filter.Enabled = false;
        filter.Enabled = true;
        filter.Filter(new[] { B });

        Assert.Equal(new[] { "filtered (B)", "new (B)" }, filter.Take());
    }

    [Fact]
    public void Equal_keys_in_one_call_fail_before_anything_is_raised_and_keep_the_previous_objects()
    {
        var filter = Add<TokenFilter>();
        filter.ById = true;
        filter.Filter(new[] { A });
        filter.Take();
        Log.Clear();

        // Both tokens have the key "B", and the clash is found before the remembered set is
        // replaced. The next call with A therefore still finds A known and raises no new event.
        Assert.Throws<ArgumentException>(() => filter.Filter(new[] { B, new Token("B", 2) }));
        Assert.Empty(filter.Raised);
        Assert.Empty(Lines);

        filter.Filter(new[] { A });
        Assert.Equal(new[] { "filtered (A)" }, filter.Take());
    }

    [Fact]
    public void Missing_sequence_fails_before_anything_is_raised()
    {
        var filter = Add<TokenFilter>();

        Assert.Throws<ArgumentNullException>(() => filter.Filter(null!));
        Assert.Empty(filter.Raised);
        Assert.Empty(Lines);
    }

    [Fact]
    public void Raised_sequences_stay_as_they_were_after_later_calls()
    {
        var filter = Add<TokenFilter>();
        // Holds on to the first sequence only. Its content must not change when a later call runs,
        // so the filter cannot hand out a buffer that it refills.
        IEnumerable<Token>? kept = null;
        filter.Filtered.AddListener(tokens => kept ??= tokens);

        filter.Filter(new[] { A, B });
        filter.Filter(new[] { C });

        Assert.Equal(new[] { A, B }, kept);
    }

    [Fact]
    public void A_listener_may_filter_again_from_inside_a_call()
    {
        var filter = Add<TokenFilter>();
        bool again = true;
        filter.Filtered.AddListener(_ =>
        {
            if (again)
            {
                // Cleared before the nested call, because that call invokes this listener again
                // and would otherwise recurse without end.
                again = false;
                filter.Filter(new[] { B });
            }
        });

        filter.Filter(new[] { A });
        filter.Filter(new[] { B });

        // The nested call reports A as lost, so the outer call had stored its objects before
        // raising anything. The outer call then finishes with "new (A)", worked out earlier, but B
        // stays remembered, and the last call raises only "filtered (B)".
        Assert.Equal(new[]
        {
            "filtered (A)", "filtered (B)", "lost (A)", "new (B)", "new (A)",
            "filtered (B)",
        }, filter.Raised);
    }

    [Fact]
    public void Stored_fields_keep_their_names()
    {
        // The name is used as text by With and by saved data, so renaming the field or adding
        // another stored one fails here.
        Assert.Equal(new[] { "invertFilter" }, StoredFields.Of(typeof(TokenFilter)).Select(StoredFields.NameOf));
    }
}
