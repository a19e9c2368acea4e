/*
 * Filters a locale's entries one by one and adds those that pass to a LocaleWords, which keeps the
 * count per letter. Each rejected entry leaves one problem line with the first reason met. File
 * order decides who wins: earlier lines take the ids and the places of a letter.
 */
using System.Collections.Generic;
using System.Globalization;

namespace ContentBuilder;

/// <summary>Chooses the words of a locale's database from its word list, in file order.</summary>
internal static class WordSelector
{
    /// <param name="locale">The locale.</param>
    /// <param name="entries">Its word list, in file order.</param>
    /// <param name="pictured">The concept ids that have a picture.</param>
    public static LocaleWords Select(LocaleSpec locale, IReadOnlyList<WordEntry> entries, IReadOnlySet<string> pictured)
    {
        var result = new LocaleWords(locale);
        TextInfo text = CultureInfo.GetCultureInfo(locale.Culture).TextInfo;
        // Maps the lower-case first character to the upper-case letter that LocaleWords uses as
        // its key, so 'ñ' leads to "Ñ".
        var letterByLower = new Dictionary<char, string>();
        foreach (string letter in locale.Letters)
            letterByLower[char.ToLowerInvariant(letter[0])] = letter;

        var seen = new HashSet<string>();
        string file = locale.Name + ".tsv";
        foreach (WordEntry entry in entries)
        {
            string where = $"{file}:{entry.LineNumber} '{entry.Id}'";
            // The id is claimed before the other checks, so a later line with the same id is
            // dropped even when the first one fails a check below.
            if (!seen.Add(entry.Id))
            {
                result.Problems.Add($"{where}: id listed twice; the first line is kept");
                continue;
            }
            if (!pictured.Contains(entry.Id))
            {
                result.Problems.Add($"{where}: no picture (not in concepts.tsv, or its icon is not in the emoji set)");
                continue;
            }
            // Lower-casing follows the locale's culture, since tr-TR for instance turns "I" into
            // "ı". The checks below use this stored form and not the word as written.
            string stored = text.ToLower(entry.Word);
            if (stored.Length < 3)
            {
                result.Problems.Add($"{where}: '{stored}' is shorter than three characters");
                continue;
            }
            if (!letterByLower.TryGetValue(stored[0], out string? letter))
            {
                result.Problems.Add($"{where}: '{stored}' does not begin with a letter of {locale.Name}, so the game never offers it");
                continue;
            }
            // The count holds only words already added, so the tenth word of a letter still passes
            // at a count of 9 and the eleventh is reported.
            if (result.CountByLetter[letter] >= WordDatabaseFormat.MaxWordsPerLetter)
            {
                result.Problems.Add($"{where}: letter {letter} already has {WordDatabaseFormat.MaxWordsPerLetter} words");
                continue;
            }
            // The voice gets the spoken text as written in the list; only the stored form is
            // lower-cased.
            result.Add(new SelectedWord(entry.Id, entry.SpokenText, stored, entry.WordLevel, entry.PhonoLevel, letter));
        }
        return result;
    }
}
