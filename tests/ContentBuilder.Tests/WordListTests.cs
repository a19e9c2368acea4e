/*
 * Follows a word from a line of a tab-separated list to the game's database: WordListReader parses
 * lines into entries, WordSelector filters them for one locale, and WordDatabaseWriter turns the
 * chosen words into JSON. Reader and selector leave out a bad word and report a problem text
 * instead of throwing, so the tests look at both the words kept and the problems. Lists are
 * written to a temporary folder that Dispose deletes.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using ContentBuilder;
using Xunit;

namespace ContentBuilder.Tests;

public sealed class WordListTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("words-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The columns are id, word, word level and phono level. Word levels 1 and 3 pass while 0 and 4
    /// fail; phono levels 0 and 3 pass while 4 fails, so the two ranges start differently.
    /// </summary>
    [Theory]
    [InlineData("cat\tchat\t1\t1", null)]
    [InlineData("cat\tchat\t3\t0", null)]
    [InlineData("cat\tchat\t1\t3", null)]
    [InlineData("cat\tchat\t0\t1", "word level")]
    [InlineData("cat\tchat\t4\t1", "word level")]
    [InlineData("cat\tchat\t1\t4", "phono level")]
    [InlineData("cat\tchat\tx\t1", "word level")]
    [InlineData("cat\tchat\t1", "needs id")]
    [InlineData("cat\tch\t1\t1", "shorter than three")]
    [InlineData("Cat\tchat\t1\t1", "not lower-case")]
    [InlineData("../cat\tchat\t1\t1", "not lower-case")]
    [InlineData("b-son\tchat\t1\t1", "letter sound")]
    [InlineData("egne\tchat\t1\t1", "letter sound")]
    public void A_word_line_is_read_or_left_out_with_its_reason(string line, string? reason)
    {
        var problems = new List<string>();

        List<WordEntry> words = WordListReader.Read(Write("fr_FR.tsv", "# comment\n\n" + line + "\n"), problems);

        if (reason is null)
        {
            Assert.Single(words);
            Assert.Empty(problems);
            // The comment and the blank line are skipped but still counted, so the word line is
            // number 3.
            Assert.Equal(3, words[0].LineNumber);
        }
        else
        {
            Assert.Empty(words);
            Assert.Contains(reason, Assert.Single(problems));
        }
    }

    [Fact]
    public void Selection_keeps_list_order_and_leaves_out_what_the_game_could_never_offer()
    {
        LocaleSpec french = Locales.Shipped.Single(l => l.Name == "fr_FR");
        var entries = new List<WordEntry>
        {
            new("cat", "Chat", 1, 1, 1),
            new("elephant", "éléphant", 1, 1, 2),
            new("ghost", "fantôme", 1, 1, 3),
            new("cat", "chaton", 1, 1, 4),
            new("dog", "chien", 2, 1, 5),
        };
        // Eleven B words are one more than a letter may have, so b10, the last in list order,
        // drops out.
        for (int i = 0; i < 11; i++)
            entries.Add(new WordEntry($"b{i}", $"ballon{i}", 1, 1, 10 + i));
        // Only ghost lacks a picture, so nothing else about that entry can be the reason it is
        // dropped.
        var pictured = new HashSet<string>(entries.Select(e => e.Id).Where(id => id != "ghost"));

        LocaleWords words = WordSelector.Select(french, entries, pictured);

        Assert.Equal(["cat", "dog", "b0", "b1", "b2", "b3", "b4", "b5", "b6", "b7", "b8", "b9"], words.Words.Select(w => w.Id));
        Assert.Equal("chat", words.Words[0].Stored);
        Assert.Equal("Chat", words.Words[0].Spoken);
        // C counts chat and chien. E must be readable as 0 rather than be absent, and éléphant
        // must not count towards it.
        Assert.Equal((2, 10, 0), (words.CountByLetter["C"], words.CountByLetter["B"], words.CountByLetter["E"]));
        Assert.Equal(4, words.Problems.Count);
        Assert.Contains(words.Problems, p => p.Contains("'elephant'") && p.Contains("does not begin with a letter"));
        Assert.Contains(words.Problems, p => p.Contains("'ghost'") && p.Contains("no picture"));
        // The 4 is the line number of the second cat entry: the first one wins and the later one
        // is reported.
        Assert.Contains(words.Problems, p => p.Contains(":4 'cat'") && p.Contains("twice"));
        Assert.Contains(words.Problems, p => p.Contains("'b10'") && p.Contains("already has 10"));
        Assert.Contains("E", words.ShortLetters());
    }

    [Fact]
    public void A_fifth_column_gives_what_the_voice_reads_and_the_database_keeps_the_word()
    {
        var problems = new List<string>();
        // The second line ends in a tab, so its fifth column is there but empty, and the voice
        // falls back to the word itself.
        List<WordEntry> entries = WordListReader.Read(
            Write("no_NO.tsv", "yoghurt\tYoghurt\t2\t3\tjåggurt\ncat\tkatt\t1\t1\t\n"), problems);
        LocaleSpec norwegian = Locales.Shipped.Single(l => l.Name == "no_NO");

        LocaleWords words = WordSelector.Select(norwegian, entries, new HashSet<string> { "yoghurt", "cat" });

        Assert.Empty(problems);
        Assert.Equal([("jåggurt", "yoghurt"), ("katt", "katt")], words.Words.Select(w => (w.Spoken, w.Stored)));
        // The letter comes from the stored word, not from the spoken text, which begins with j.
        Assert.Equal(1, words.CountByLetter["Y"]);
    }

    [Fact]
    public void Words_are_lower_cased_by_the_rules_of_their_language()
    {
        LocaleSpec turkish = Locales.Shipped.Single(l => l.Name == "tr_TR");

        LocaleWords words = WordSelector.Select(turkish, [new WordEntry("cow", "İnek", 1, 1, 1)], new HashSet<string> { "cow" });

        // Turkish lower-cases the dotted capital İ to a plain i, yet the word is counted under the
        // undotted capital I.
        Assert.Equal("inek", Assert.Single(words.Words).Stored);
        Assert.Equal(1, words.CountByLetter["I"]);
    }

    [Fact]
    public void The_database_keeps_list_order_and_reads_back_word_and_levels_from_the_end()
    {
        SelectedWord[] words =
        [
            new("zebra", "Zèbre", "zèbre", 1, 2, "Z"),
            new("apple", "pomme", "pomme", 3, 0, "P"),
        ];

        using JsonDocument database = JsonDocument.Parse(WordDatabaseWriter.Build(words));

        var members = database.RootElement.EnumerateObject().Select(m => (m.Name, Value: m.Value.GetString()!)).ToList();
        Assert.Equal(["zebra", "apple"], members.Select(m => m.Name));
        // The levels are the last two characters, and [..^3] also drops the one character before
        // them, leaving zèbre. Reading from the end works for words of different lengths.
        Assert.Equal(("zèbre", '1', '2'), (members[0].Value[..^3], members[0].Value[^2], members[0].Value[^1]));
        Assert.Equal(("pomme", '3', '0'), (members[1].Value[..^3], members[1].Value[^2], members[1].Value[^1]));
        Assert.Contains("zèbre", System.Text.Encoding.UTF8.GetString(WordDatabaseWriter.Build(words)));
    }

    private string Write(string name, string text)
    {
        string path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
