/*
 * Turns the rows from TsvFile into word entries and checks each row by itself. A row that fails a
 * check adds one problem with its file and line and is skipped, so only its first fault is
 * reported and the rest of the list is still read. Checks that need other rows, the pictures or
 * the alphabet are made later by WordSelector.
 */
using System.Collections.Generic;
using System.IO;

namespace ContentBuilder;

/// <summary>
/// Reads a locale's word list (id, word, word level 1-3, phono level 0-3, optionally the text the voice reads instead of
/// the word) in file order, reporting bad lines.
/// </summary>
internal static class WordListReader
{
    public const int MinWordLevel = 1;
    public const int MaxWordLevel = 3;
    public const int MinPhonoLevel = 0;
    public const int MaxPhonoLevel = 3;

    /// <summary>
    /// Appends to the caller's problem list and does not throw for a bad row; a file that cannot be
    /// read still throws.
    /// </summary>
    public static List<WordEntry> Read(string path, List<string> problems)
    {
        string file = Path.GetFileName(path);
        var words = new List<WordEntry>();
        foreach (TsvRow row in TsvFile.Read(path))
        {
            string where = $"{file}:{row.LineNumber}";
            if (row.Cells.Count < 4)
            {
                problems.Add($"{where}: needs id, word, word level and phono level");
                continue;
            }
            string id = row.Cells[0];
            string word = row.Cells[1];
            if (!ContentId.IsValid(id))
            {
                problems.Add($"{where}: id '{id}' is not lower-case ASCII (a-z, 0-9, '_', '-') or names a letter sound");
                continue;
            }
            if (word.Length < 3)
            {
                problems.Add($"{where}: word '{word}' is shorter than three characters (the game only offers longer words)");
                continue;
            }
            if (!TryLevel(row.Cells[2], MinWordLevel, MaxWordLevel, out int wordLevel))
            {
                problems.Add($"{where}: word level '{row.Cells[2]}' is not {MinWordLevel} to {MaxWordLevel}");
                continue;
            }
            if (!TryLevel(row.Cells[3], MinPhonoLevel, MaxPhonoLevel, out int phonoLevel))
            {
                problems.Add($"{where}: phono level '{row.Cells[3]}' is not {MinPhonoLevel} to {MaxPhonoLevel}");
                continue;
            }
            // An empty or absent fifth cell becomes null, so that WordEntry.SpokenText falls back
            // to the word. An empty string would leave the voice with nothing to say.
            string? spokenAs = row.Cells.Count > 4 && row.Cells[4].Length > 0 ? row.Cells[4] : null;
            words.Add(new WordEntry(id, word, wordLevel, phonoLevel, row.LineNumber, spokenAs));
        }
        return words;
    }

    /// <summary>
    /// Accepts exactly one ASCII digit within the range, both ends included. With the range 1 to 3,
    /// "2" gives 2, while "0", "4", "12" and an empty cell are refused. A single digit matters
    /// because SelectedWord writes the two levels side by side without a separator.
    /// </summary>
    private static bool TryLevel(string text, int min, int max, out int level)
    {
        level = 0;
        if (text.Length != 1 || text[0] < '0' || text[0] > '9')
            return false;
        level = text[0] - '0';
        return level >= min && level <= max;
    }
}
