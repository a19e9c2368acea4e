/*
 * Turns a list file into rows of trimmed cells; checking the number and content of the cells is
 * left to the caller.
 */
using System.Collections.Generic;
using System.IO;

namespace ContentBuilder;

/// <summary>Reads the builder's tab-separated lists: blank lines and lines starting with '#' are skipped.</summary>
internal static class TsvFile
{
    public static List<TsvRow> Read(string path)
    {
        var rows = new List<TsvRow>();
        int lineNumber = 0;
        foreach (string rawLine in File.ReadLines(path))
        {
            // Counted before any line is skipped, so messages show the line as an editor numbers
            // it.
            lineNumber++;
            // Tabs at either end must survive, as they mark empty cells and keep the columns in
            // place.
            string line = rawLine.TrimEnd('\r');
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#'))
                continue;
            string[] cells = line.Split('\t');
            for (int i = 0; i < cells.Length; i++)
                cells[i] = cells[i].Trim();
            rows.Add(new TsvRow(lineNumber, cells));
        }
        return rows;
    }
}
