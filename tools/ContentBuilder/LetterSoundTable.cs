using System.Collections.Generic;
using System.IO;

namespace ContentBuilder;

/// <summary>
/// Reads a language's letter sound table: letter (upper case), espeak-ng phonemes of its sound, and optionally the
/// text to spell for its name (the lower-case letter when left out).
/// </summary>
internal static class LetterSoundTable
{
    public static Dictionary<string, LetterSound> Read(string path, List<string> problems)
    {
        string file = Path.GetFileName(path);
        var sounds = new Dictionary<string, LetterSound>();
        foreach (TsvRow row in TsvFile.Read(path))
        {
            string where = $"{file}:{row.LineNumber}";
            if (row.Cells.Count < 2 || row.Cells[0].Length == 0 || row.Cells[1].Length == 0)
            {
                problems.Add($"{where}: needs a letter and its phonemes");
                continue;
            }
            string letter = row.Cells[0];
            if (Letters.FindByUpper(letter) is not { } spec)
            {
                problems.Add($"{where}: '{letter}' is not a letter of the game");
                continue;
            }
            if (row.Cells[1].Contains("[[") || row.Cells[1].Contains("]]"))
            {
                problems.Add($"{where}: phonemes may not contain '[[' or ']]'");
                continue;
            }
            string name = row.Cells.Count > 2 && row.Cells[2].Length > 0 ? row.Cells[2] : spec.Lower;
            if (!sounds.TryAdd(letter, new LetterSound(letter, row.Cells[1], name)))
                problems.Add($"{where}: letter {letter} is listed twice; the first line is kept");
        }
        return sounds;
    }
}
