/*
 * Checks the string replacer, trimmer and splitter components, which take a text through a method
 * call and hand the result to a stored event. A test adds the component, attaches a listener to
 * that event by its field name, sets the options and then calls the method. Results are read from
 * what the listener recorded, since the calls return nothing that is used here. Bad input must
 * throw before the event is raised.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.StringManagement.Components;
using Xunit;
using TextSplitter = Kestavel.Core.StringSplitter;

namespace Framework.Tests.Components.StringManagement;

public class StringToolsTests : ComponentTestBase
{
    /// <summary>
    /// Attach before calling the component, since only later raises are recorded. The recorder
    /// keeps the values in order, so tests can check both how often the event fired and with what.
    /// </summary>
    private static Recorder<string> Listen(StringEvent e)
    {
        var raised = new Recorder<string>();
        e.AddListener(raised.Record);
        return raised;
    }

    /// <summary>
    /// Matches do not overlap: in "aaa" the first two letters become "b" and the third stays,
    /// giving "ba". Matching is case-sensitive, so "Abc" is untouched, and a null new value deletes
    /// the match. Text without a match is still raised, unchanged.
    /// </summary>
    [Theory]
    [InlineData("a-b--c", "-", "+", "a+b++c")]
    [InlineData("aaaa", "aa", "b", "bb")]
    [InlineData("aaa", "aa", "b", "ba")]
    [InlineData("Abc abc", "a", "x", "Abc xbc")]
    [InlineData("a-b", "-", null, "ab")]
    [InlineData("abc", "z", "y", "abc")]
    public void Replacer_replaces_exact_occurrences_left_to_right(string source, string oldValue, string? newValue, string expected)
    {
        var replacer = Add<StringReplacer>();
        Recorder<string> raised = Listen(replacer.Stored<StringEvent>("editedString"));
        replacer.OldValue = oldValue;
        replacer.NewValue = newValue;

        replacer.Replace(source);

        Assert.Equal(new[] { expected }, raised.Values);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Replacer_without_a_text_to_replace_fails_with_an_argument_error(string? oldValue)
    {
        var replacer = Add<StringReplacer>();
        Recorder<string> raised = Listen(replacer.Stored<StringEvent>("editedString"));
        // The setter accepts null and empty; the error comes only from Replace.
        replacer.OldValue = oldValue!;

        // ThrowsAny also accepts subclasses, which lets null and empty text fail with different
        // argument exceptions.
        Assert.ThrowsAny<ArgumentException>(() => replacer.Replace("abc"));
        Assert.Equal(0, raised.Count);
    }

    /// <summary>
    /// The columns hold the results of TrimStart, TrimEnd and Trim on "xxaxx". In the white space
    /// row trimChar is still 'x' but is ignored, so the text comes back whole.
    /// </summary>
    [Theory]
    [InlineData(StringTrimmer.TrimMethod.Char, "axx", "xxa", "a")]
    [InlineData(StringTrimmer.TrimMethod.WhiteSpace, "xxaxx", "xxaxx", "xxaxx")]
    public void Trimmer_trims_the_chosen_ends(StringTrimmer.TrimMethod method, string start, string end, string both)
    {
        StringTrimmer trimmer = Add<StringTrimmer>().With("method", method).With("trimChar", 'x');
        Recorder<string> raised = Listen(trimmer.Stored<StringEvent>("trimmedString"));

        trimmer.TrimStart("xxaxx");
        trimmer.TrimEnd("xxaxx");
        trimmer.Trim("xxaxx");

        Assert.Equal(new[] { start, end, both }, raised.Values);
    }

    /// <summary>
    /// White space is the fallback: a null or empty trimChars, or a method value outside the enum,
    /// trims " -a- " to "-a-". In the row with value 7 the dashes survive although trimChars names
    /// them, so the array is not used there.
    /// </summary>
    [Theory]
    [InlineData(StringTrimmer.TrimMethod.WhiteSpace, null, " \t-a- \n", "-a-")]
    [InlineData(StringTrimmer.TrimMethod.Chars, new[] { '-', '+' }, "+-a b-+", "a b")]
    [InlineData(StringTrimmer.TrimMethod.Chars, new char[0], " -a- ", "-a-")]
    [InlineData(StringTrimmer.TrimMethod.Chars, null, " -a- ", "-a-")]
    [InlineData((StringTrimmer.TrimMethod)7, new[] { '-' }, " -a- ", "-a-")]
    public void Trimmer_trims_white_space_unless_told_otherwise(StringTrimmer.TrimMethod method, char[]? chars, string source, string expected)
    {
        StringTrimmer trimmer = Add<StringTrimmer>().With("method", method).With("trimChars", chars);
        Recorder<string> raised = Listen(trimmer.Stored<StringEvent>("trimmedString"));

        trimmer.Trim(source);

        Assert.Equal(new[] { expected }, raised.Values);
    }

    [Fact]
    public void Trimmer_defaults_to_white_space()
    {
        Assert.Equal(StringTrimmer.TrimMethod.WhiteSpace, Add<StringTrimmer>().Stored<StringTrimmer.TrimMethod>("method"));
    }

    /// <summary>
    /// A limit of 0 or below means no limit. With a limit of 2, "a,b,c" gives "a" and "b,c", the
    /// last part keeping the uncut rest; a limit of 1 returns the text whole. Empty text with empty
    /// parts removed gives no parts.
    /// </summary>
    [Theory]
    [InlineData(StringSplitOptions.RemoveEmptyEntries, 0, "a,,b", new[] { "a", "b" })]
    [InlineData(StringSplitOptions.None, 0, "a,,b", new[] { "a", "", "b" })]
    [InlineData(StringSplitOptions.RemoveEmptyEntries, 2, "a,b,c", new[] { "a", "b,c" })]
    [InlineData(StringSplitOptions.RemoveEmptyEntries, -1, "a,b,c", new[] { "a", "b", "c" })]
    [InlineData(StringSplitOptions.RemoveEmptyEntries, 1, "a,b", new[] { "a,b" })]
    [InlineData(StringSplitOptions.RemoveEmptyEntries, 0, "", new string[0])]
    public void Splitter_cuts_at_the_separator_into_at_most_the_given_parts(StringSplitOptions options, int nbPartMax, string text, string[] expected)
    {
        var splitter = Add<TextSplitter>();
        var raised = new Recorder<IEnumerable<string>>();
        splitter.Stored<StringsEvent>("stringParts").AddListener(raised.Record);
        splitter.Separator = ",";
        splitter.Options = options;
        splitter.NbPartMax = nbPartMax;

        splitter.Split(text);

        // Single also demands exactly one raise, so even an empty result must be sent to
        // listeners.
        Assert.Equal(expected, Assert.Single(raised.Values));
    }

    [Fact]
    public void Splitter_drops_empty_parts_and_has_no_limit_by_default()
    {
        var splitter = Add<TextSplitter>();

        Assert.Equal(StringSplitOptions.RemoveEmptyEntries, splitter.Options);
        Assert.Equal(0, splitter.NbPartMax);
    }

    [Fact]
    public void Missing_text_fails_before_anything_is_raised()
    {
        var replacer = Add<StringReplacer>();
        // Needed so that Replace fails because of the missing source text and not because OldValue
        // is unset.
        replacer.OldValue = "a";
        StringTrimmer trimmer = Add<StringTrimmer>();
        TextSplitter splitter = Add<TextSplitter>();
        // One counter serves all three events, so a single check at the end covers the five
        // failing calls.
        int raised = 0;
        replacer.Stored<StringEvent>("editedString").AddListener(_ => raised++);
        trimmer.Stored<StringEvent>("trimmedString").AddListener(_ => raised++);
        splitter.Stored<StringsEvent>("stringParts").AddListener(_ => raised++);

        Assert.Throws<ArgumentNullException>(() => replacer.Replace(null!));
        Assert.Throws<ArgumentNullException>(() => trimmer.Trim(null!));
        Assert.Throws<ArgumentNullException>(() => trimmer.TrimStart(null!));
        Assert.Throws<ArgumentNullException>(() => trimmer.TrimEnd(null!));
        Assert.Throws<ArgumentNullException>(() => splitter.Split(null!));
        Assert.Equal(0, raised);
    }

    [Theory]
    [InlineData(typeof(StringReplacer), new[] { "oldValue", "newValue", "editedString" })]
    [InlineData(typeof(StringTrimmer), new[] { "method", "trimChar", "trimChars", "trimmedString" })]
    [InlineData(typeof(TextSplitter), new[] { "separator", "nbPartMax", "options", "stringParts" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // The comparison is by position, so moving a field fails as surely as renaming it.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf));
    }
}
