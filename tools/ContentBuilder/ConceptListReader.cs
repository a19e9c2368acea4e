/*
 * Turns the rows of the concept list into a dictionary by id. A row that breaks a rule is reported
 * with its line number and left out, so one bad line does not stop the rest from being read.
 */
using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>Reads concepts.tsv (id, icon name) into concepts by id, reporting bad lines.</summary>
internal static class ConceptListReader
{
    public static Dictionary<string, Concept> Read(string path, List<string> problems)
    {
        var concepts = new Dictionary<string, Concept>();
        foreach (TsvRow row in TsvFile.Read(path))
        {
            string where = $"concepts.tsv:{row.LineNumber}";
            // The count is tested first, as a row with one cell has no Cells[1].
            if (row.Cells.Count < 2 || row.Cells[1].Length == 0)
            {
                problems.Add($"{where}: needs an id and an icon name");
                continue;
            }
            string id = row.Cells[0];
            if (!ContentId.IsValid(id))
            {
                problems.Add($"{where}: id '{id}' is not lower-case ASCII (a-z, 0-9, '_', '-') or names a letter sound");
                continue;
            }
            // TryAdd leaves the existing entry untouched when the id is already there.
            if (!concepts.TryAdd(id, new Concept(id, row.Cells[1])))
                problems.Add($"{where}: id '{id}' is listed twice; the first line is kept");
        }
        return concepts;
    }
}
