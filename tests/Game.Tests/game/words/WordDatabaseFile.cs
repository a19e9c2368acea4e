using System;
using System.Collections.Generic;
using System.Text.Json;

namespace Game.Tests.Words;

/// <summary>
/// A word database text read by the game's rules: one JSON object from word id to text; a text of three or more
/// characters is the lower-cased word, a separator and the word and phono level digits, read from its end.
/// </summary>
internal sealed class WordDatabaseFile
{
    /// <summary>One member of the database.</summary>
    public sealed record Entry(string Id, string Text, int WordLevel, int PhonoLevel);

    private WordDatabaseFile(List<Entry> entries, List<string> faults)
    {
        Entries = entries;
        Faults = faults;
    }

    /// <summary>Members in file order.</summary>
    public List<Entry> Entries { get; }

    /// <summary>What would stop or spoil the game's load: two-character values, values that are not text, repeated ids.</summary>
    public List<string> Faults { get; }

    public static WordDatabaseFile Parse(string json)
    {
        var entries = new List<Entry>();
        var faults = new List<string>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            faults.Add("the text is not a JSON object");
            return new WordDatabaseFile(entries, faults);
        }
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            if (!ids.Add(member.Name))
                faults.Add($"'{member.Name}' appears twice");
            if (member.Value.ValueKind != JsonValueKind.String)
            {
                faults.Add($"'{member.Name}' is not a text");
                continue;
            }
            string value = member.Value.GetString()!;
            if (value.Length == 2)
            {
                faults.Add($"'{member.Name}' has a two-character value");
                continue;
            }
            if (value.Length < 2)
            {
                entries.Add(new Entry(member.Name, value, -1, -1));
                continue;
            }
            string word = value[..^3].ToLowerInvariant();
            entries.Add(new Entry(member.Name, word, Digit(value[^2]), Digit(value[^1])));
        }
        return new WordDatabaseFile(entries, faults);
    }

    /// <summary>Ids whose text has at least three characters and begins with the letter, compared in lower case.</summary>
    public List<string> WordsBeginningWith(string letter)
    {
        char wanted = char.ToLowerInvariant(letter[0]);
        var ids = new List<string>();
        foreach (Entry entry in Entries)
        {
            if (entry.Text.Length >= 3 && char.ToLowerInvariant(entry.Text[0]) == wanted)
                ids.Add(entry.Id);
        }
        return ids;
    }

    private static int Digit(char c) => c is >= '0' and <= '9' ? c - '0' : -1;
}
