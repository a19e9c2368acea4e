using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>What the builder keeps of one locale's word list, with the count of words per letter and the lines it left out.</summary>
internal sealed class LocaleWords
{
    public LocaleWords(LocaleSpec locale)
    {
        Locale = locale;
        foreach (string letter in locale.Letters)
            CountByLetter[letter] = 0;
    }

    public LocaleSpec Locale { get; }

    /// <summary>The kept words, in the order of the word list.</summary>
    public List<SelectedWord> Words { get; } = [];

    /// <summary>Number of kept words per letter (upper case), in menu order.</summary>
    public Dictionary<string, int> CountByLetter { get; } = [];

    /// <summary>Lines of the word list that were left out, and why.</summary>
    public List<string> Problems { get; } = [];

    public void Add(SelectedWord word)
    {
        Words.Add(word);
        CountByLetter[word.Letter]++;
    }

    /// <summary>Leaves out a kept word, giving the reason in the problems.</summary>
    public void Remove(SelectedWord word, string reason)
    {
        if (Words.Remove(word))
        {
            CountByLetter[word.Letter]--;
            Problems.Add($"{Locale.Name} '{word.Id}': left out, {reason}");
        }
    }

    /// <summary>Letters with fewer than the wanted number of words.</summary>
    public List<string> ShortLetters()
    {
        var shortLetters = new List<string>();
        foreach (string letter in Locale.Letters)
        {
            if (CountByLetter[letter] < WordDatabaseFormat.MinWordsPerLetter)
                shortLetters.Add(letter);
        }
        return shortLetters;
    }
}
