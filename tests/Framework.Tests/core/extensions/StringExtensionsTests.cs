/*
 * Pins down the behaviour of the string extensions: comparison, splitting, casing, truncating,
 * trimming, prefix and suffix tests, and conversion to other types. Most tests are tables of
 * inputs and expected results, with separate facts for the exceptions. The methods treat null
 * differently from one another, some accepting it and others throwing, so those rows are part of
 * the contract. Where a result depends on culture, the test passes a culture in or sets the
 * current one through CultureScope. Several calls use the static form or a cast, because the
 * string type's own methods would otherwise be chosen or a bare null would have no type.
 */
using System;
using System.Globalization;
using System.Linq;
using Framework.Tests.Support;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class StringExtensionsTests
{
    /// <summary>
    /// Two nulls are equal and a null never equals a text. The last row shows the ordinal rule: ß
    /// is one character and SS is two, and no linguistic expansion makes them match.
    /// </summary>
    [Theory]
    [InlineData("menu", "MENU", true)]
    [InlineData(null, null, true)]
    [InlineData("a", null, false)]
    [InlineData(null, "a", false)]
    [InlineData("ß", "SS", false)]
    public void EqualsIgnoreCase_is_ordinal_and_null_aware(string? a, string? b, bool expected)
    {
        Assert.Equal(expected, a.EqualsIgnoreCase(b));
    }

    [Theory]
    [InlineData("VOICE.WAV", ".wav", true)]
    [InlineData("abc", "", true)]
    [InlineData("abc", "d", false)]
    public void ContainsIgnoreCase_finds_text_whatever_its_case(string source, string str, bool expected)
    {
        Assert.Equal(expected, source.ContainsIgnoreCase(str));
    }

    [Fact]
    public void ContainsIgnoreCase_refuses_missing_texts()
    {
        Assert.Throws<ArgumentNullException>(() => StringExtensions.ContainsIgnoreCase(null!, "a"));
        Assert.Throws<ArgumentNullException>(() => "a".ContainsIgnoreCase(null!));
    }

    [Theory]
    [InlineData("   \t", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    [InlineData("a", false)]
    public void IsNullOrWhiteSpace_sees_blank_texts(string? text, bool expected)
    {
        Assert.Equal(expected, text.IsNullOrWhiteSpace());
    }

    /// <summary>
    /// The number is a StringSplitOptions value: 0 keeps empty parts and 1 removes them. Thus
    /// "a,,b" gives three parts with 0 but two with 1.
    /// </summary>
    [Theory]
    [InlineData("a,,b", ",", 0, new[] { "a", "", "b" })]
    [InlineData("a,,b", ",", 1, new[] { "a", "b" })]
    [InlineData("", ",", 1, new string[0])]
    [InlineData("", ",", 0, new[] { "" })]
    [InlineData("a,b", "", 1, new[] { "a,b" })]
    [InlineData(",a,", ",", 1, new[] { "a" })]
    public void Split_without_count(string source, string separator, int options, string[] expected)
    {
        // Called statically because C# prefers an instance method, so source.Split(...) would test
        // the framework's Split.
        Assert.Equal(expected, StringExtensions.Split(source, separator, (StringSplitOptions)options).ToArray());
    }

    /// <summary>
    /// The count limits the parts, and the last part takes the unsplit remainder. For ",,a,,,b,c"
    /// with count 2 and empty parts removed, the leading separators are skipped, "a" is taken, the
    /// empty parts after it are skipped too, and "b,c" is left whole. With count 1 nothing is split
    /// or skipped, so ",,a,b" comes back with its leading commas.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", ",", 2, 0, new[] { "a", "b,c" })]
    [InlineData("a,,b,c", ",", 2, 1, new[] { "a", "b,c" })]
    [InlineData(",,a,,,b,c", ",", 2, 1, new[] { "a", "b,c" })]
    [InlineData("a,b,c", ",", 1, 0, new[] { "a,b,c" })]
    [InlineData(",,a,b", ",", 1, 1, new[] { ",,a,b" })]
    [InlineData("", ",", 1, 1, new string[0])]
    [InlineData("a,b", ",", 5, 0, new[] { "a", "b" })]
    [InlineData("a::b::c", "::", 2, 0, new[] { "a", "b::c" })]
    public void Split_with_count_keeps_the_rest_in_the_last_part(string source, string separator, int count, int options, string[] expected)
    {
        Assert.Equal(expected, StringExtensions.Split(source, separator, count, (StringSplitOptions)options).ToArray());
    }

    [Fact]
    public void Split_defaults_to_removing_empty_parts()
    {
        Assert.Equal(new[] { "a", "b" }, StringExtensions.Split("a,,b", ",").ToArray());
    }

    /// <summary>
    /// A word wholly in capitals counts as an acronym and stays as it is, hence WORLD. The
    /// apostrophe does not start a new word, so the s in "it's" stays small.
    /// </summary>
    [Theory]
    [InlineData("hello WORLD again", "Hello WORLD Again")]
    [InlineData("it's", "It's")]
    [InlineData("", "")]
    [InlineData("élan vital", "Élan Vital")]
    public void ToTitleInvariant_title_cases_words_and_keeps_acronyms(string source, string expected)
    {
        Assert.Equal(expected, source.ToTitleInvariant());
    }

    [Fact]
    public void ToTitle_follows_the_given_culture()
    {
        // Turkish maps i to the dotted capital İ, while English maps it to I, so the same input
        // shows whether the culture argument is really used.
        Assert.Equal("İstanbul", "istanbul".ToTitle(new CultureInfo("tr-TR")));
        Assert.Equal("Istanbul", "istanbul".ToTitle(new CultureInfo("en-GB")));
    }

    /// <summary>
    /// First has the value 0 and is therefore default(Rank), which is what a failed parse yields in
    /// the tests below; Second is 1.
    /// </summary>
    public enum Rank
    {
        First,
        Second,
    }

    /// <summary>
    /// The limit counts only the kept characters, not the appended text: "abcdef" cut at 3 becomes
    /// "abc...", six characters long. A text of exactly the limit is untouched, a negative limit
    /// turns cutting off, and null passes through.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "...", "abc...")]
    [InlineData("abc", 3, "...", "abc")]
    [InlineData("abcdef", -1, "...", "abcdef")]
    [InlineData("abcdef", 0, "", "")]
    [InlineData("", 0, "...", "")]
    [InlineData(null, 2, "...", null)]
    public void Truncate_cuts_only_longer_texts(string? source, int maxLength, string append, string? expected)
    {
        Assert.Equal(expected, source.Truncate(maxLength, append));
    }

    [Fact]
    public void Truncate_appends_nothing_by_default()
    {
        Assert.Equal("ab", "abcdef".Truncate(2));
    }

    /// <summary>
    /// Matches are taken from the left without overlap, and the result is not searched again: "aaa"
    /// loses its first two letters and keeps the last. Case matters, so "a" is not found in "Abc".
    /// </summary>
    [Theory]
    [InlineData("a-b-c", "-", "abc")]
    [InlineData("aaa", "aa", "a")]
    [InlineData("Abc", "a", "Abc")]
    [InlineData("", "x", "")]
    public void Remove_drops_every_occurrence(string source, string strToRemove, string expected)
    {
        // The extension form binds to ours: the string's own Remove takes indexes.
        Assert.Equal(expected, source.Remove(strToRemove));
    }

    [Fact]
    public void Remove_refuses_a_missing_source_and_an_empty_text_to_remove()
    {
        Assert.Throws<ArgumentNullException>(() => StringExtensions.Remove(null!, "a"));
        Assert.Throws<ArgumentNullException>(() => "abc".Remove((string)null!));
        Assert.Throws<ArgumentException>(() => "abc".Remove(""));
    }

    /// <summary>
    /// The shorter text is compared with the end of the longer one, whichever side it is on, so
    /// "bc" and "abc" match in both orders. "abc" and "xbc" agree on c and b but differ at the
    /// first letter. A null source gives false rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("abc", "bc", true)]
    [InlineData("bc", "abc", true)]
    [InlineData("abc", "abc", true)]
    [InlineData("abc", "", true)]
    [InlineData("abc", "b", false)]
    [InlineData("abc", "xabc", true)]
    [InlineData("abc", "xbc", false)]
    [InlineData("", "", false)]
    [InlineData(null, "a", false)]
    public void EndsWithFast_is_true_when_either_text_ends_with_the_other(string? source, string str, bool expected)
    {
        Assert.Equal(expected, source.EndsWithFast(str));
    }

    /// <summary>
    /// The same two-way rule as for endings, applied from the front: "ab" and "abc" match in either
    /// order, while "abx" fails at its third character.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab", true)]
    [InlineData("ab", "abc", true)]
    [InlineData("abc", "", true)]
    [InlineData("abc", "b", false)]
    [InlineData("abc", "abx", false)]
    [InlineData("", "a", false)]
    [InlineData(null, "a", false)]
    public void StartsWithFast_is_true_when_either_text_starts_with_the_other(string? source, string str, bool expected)
    {
        Assert.Equal(expected, source.StartsWithFast(str));
    }

    /// <summary>
    /// Only the source may be null in the two fast tests; a null argument throws.
    /// </summary>
    [Fact]
    public void Fast_tests_refuse_a_missing_str()
    {
        Assert.Throws<ArgumentNullException>(() => "a".EndsWithFast(null!));
        Assert.Throws<ArgumentNullException>(() => "a".StartsWithFast(null!));
    }

    /// <summary>
    /// The second text is a set of characters, not a prefix or suffix: with "xy", any run of x and
    /// y goes from both ends, so "xxhixyx" leaves "hi". Trimming stops at the first character
    /// outside the set, so "yxhix" with "x" keeps its leading "yx". An empty set trims white space.
    /// </summary>
    [Theory]
    [InlineData("xxhixyx", "xy", "hi")]
    [InlineData("  hi \t", "", "hi")]
    [InlineData("yxhix", "x", "yxhi")]
    [InlineData("xyx", "xy", "")]
    public void Trim_removes_a_set_of_characters_at_both_ends(string source, string str, string expected)
    {
        // The extension form binds to ours: the string's own Trim takes characters.
        Assert.Equal(expected, source.Trim(str));
    }

    [Fact]
    public void Trim_refuses_missing_texts()
    {
        Assert.Throws<ArgumentNullException>(() => StringExtensions.Trim(null!, "x"));
        // The cast is needed: a bare null would bind to the string's own Trim(char[]), which
        // accepts null and trims white space instead of throwing.
        Assert.Throws<ArgumentNullException>(() => "x".Trim((string)null!));
    }

    /// <summary>
    /// Each test fails only on a letter of the opposite case. Digits, spaces and punctuation are
    /// ignored, so "12 !" passes both tests and the mixed "ABc" passes neither.
    /// </summary>
    [Theory]
    [InlineData("ABC 12", true, false)]
    [InlineData("ABc", false, false)]
    [InlineData("abc", false, true)]
    [InlineData("", true, true)]
    [InlineData("12 !", true, true)]
    [InlineData("ÉLAN", true, false)]
    public void IsUpper_and_IsLower_look_for_a_letter_of_the_other_case(string source, bool upper, bool lower)
    {
        Assert.Equal(upper, source.IsUpper());
        Assert.Equal(lower, source.IsLower());
    }

    [Fact]
    public void Parse_finds_enumeration_members_by_exact_name_number_or_list()
    {
        Assert.Equal(Rank.Second, "Second".Parse<Rank>());
        Assert.Equal(Rank.Second, "1".Parse<Rank>());
        // Names separated by commas are combined into one flags value.
        Assert.Equal(AttributeTargets.Class | AttributeTargets.Field, "Class, Field".Parse<AttributeTargets>());
        Assert.Throws<ArgumentException>(() => "second".Parse<Rank>());
    }

    [Fact]
    public void Parse_converts_numbers_in_the_culture_current_at_the_call()
    {
        using (new CultureScope("de-DE"))
        {
            Assert.Equal(1.5f, "1,5".Parse<float>());
        }
        using (new CultureScope("en-GB"))
        {
            Assert.Equal(1.5f, "1.5".Parse<float>());
            // In en-GB the comma is a group separator, so it is skipped and "1,5" reads as 15;
            // under de-DE above it is the decimal sign and gives 1.5.
            Assert.Equal(15f, "1,5".Parse<float>());
        }
    }

    [Fact]
    public void Parse_reads_booleans_in_any_letter_case_and_reports_bad_texts()
    {
        Assert.True("TRUE".Parse<bool>());
        Assert.False("false".Parse<bool>());
        Assert.Equal(42, "42".Parse(typeof(int)));
        // The exception type tells the causes apart: text that is no number, a number outside the
        // range (300 exceeds the byte maximum of 255), and a target type to which a string cannot
        // be converted.
        Assert.Throws<FormatException>(() => "abc".Parse<int>());
        Assert.Throws<OverflowException>(() => "300".Parse<byte>());
        Assert.Throws<InvalidCastException>(() => "abc".Parse<Guid>());
    }

    [Fact]
    public void TryParse_and_ParseOrDefault_turn_failures_into_the_default()
    {
        Assert.True("7".TryParse(out int seven));
        Assert.Equal(7, seven);
        Assert.False("x".TryParse(out int none));
        Assert.Equal(0, none);
        Assert.False("second".TryParse(out Rank rank));
        // The default equals a real member here, so only the returned bool distinguishes a failure
        // from a parsed "First"; ParseOrDefault below gives no such sign.
        Assert.Equal(Rank.First, rank);
        Assert.Equal(Rank.First, "second".ParseOrDefault<Rank>());
        Assert.Equal(Rank.Second, "Second".ParseOrDefault<Rank>());
        Assert.False(((string)null!).TryParse(out int fromNothing));
        Assert.Equal(0, fromNothing);
    }

    [Fact]
    public void EqualsMultiple_compares_ordinally_unless_told_otherwise()
    {
        Assert.True("b".EqualsMultiple("a", "b"));
        Assert.False("B".EqualsMultiple("a", "b"));
        Assert.False("b".EqualsMultiple());
        Assert.True("B".EqualsMultiple(StringComparison.OrdinalIgnoreCase, "a", "b"));
        // A null among the candidates is allowed and simply does not match. A null source throws
        // here, unlike in EqualsMultipleIgnoreCase, where it matches a null candidate.
        Assert.False("B".EqualsMultiple(StringComparison.Ordinal, "a", "b", null));
        Assert.Throws<ArgumentNullException>(() => StringExtensions.EqualsMultiple(null!, "a"));
    }

    [Fact]
    public void EqualsMultipleIgnoreCase_is_ordinal_and_null_aware()
    {
        Assert.True("MENU".EqualsMultipleIgnoreCase("home", "menu"));
        Assert.False("STRASSE".EqualsMultipleIgnoreCase("straße"));
        Assert.True(((string?)null).EqualsMultipleIgnoreCase("a", null));
        Assert.False(((string?)null).EqualsMultipleIgnoreCase("a"));
    }
}
