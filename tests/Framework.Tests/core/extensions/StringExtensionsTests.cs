using System;
using System.Globalization;
using System.Linq;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class StringExtensionsTests
{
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

    [Theory]
    [InlineData("a,,b", ",", 0, new[] { "a", "", "b" })]
    [InlineData("a,,b", ",", 1, new[] { "a", "b" })]
    [InlineData("", ",", 1, new string[0])]
    [InlineData("", ",", 0, new[] { "" })]
    [InlineData("a,b", "", 1, new[] { "a,b" })]
    [InlineData(",a,", ",", 1, new[] { "a" })]
    public void Split_without_count(string source, string separator, int options, string[] expected)
    {
        Assert.Equal(expected, StringExtensions.Split(source, separator, (StringSplitOptions)options).ToArray());
    }

    [Theory]
    [InlineData("a,b,c", ",", 2, 0, new[] { "a", "b,c" })]
    [InlineData("a,,b,c", ",", 2, 1, new[] { "a", "b,c" })]
    [InlineData(",,a,,,b,c", ",", 2, 1, new[] { "a", "b,c" })]
    [InlineData("a,b,c", ",", 1, 0, new[] { "a,b,c" })]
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
        Assert.Equal("İstanbul", "istanbul".ToTitle(new CultureInfo("tr-TR")));
        Assert.Equal("Istanbul", "istanbul".ToTitle(new CultureInfo("en-GB")));
    }
}
