using System;
using System.Collections.Generic;

namespace LettersDeckBuilder;

/// <summary>
/// Chooses the letters' foot triangles on a grid that keeps every template's tolerance window apart
/// from every other one: shortest sides on levels 4 mm apart, isosceles and non-isosceles levels
/// alternating, middle sides 5 mm apart within a level, no side longer than 58 mm.
/// </summary>
internal static class TriangleTable
{
    public const int FIRST_LEVEL = 16;
    public const int LEVEL_STEP = 4;
    public const int SIDE_STEP = 5;
    public const int LONGEST_SIDE = 58;

    public static readonly string[] Letters =
    {
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M", "N", "O", "P", "Q", "R", "S",
        "T", "U", "V", "W", "X", "Y", "Z", "Å", "Ä", "Ö", "Æ", "Ø",
    };

    /// <summary>The smallest triangles of the grid (by longest side, then shortest side), one per letter in order.</summary>
    public static List<LetterTriangle> Choose()
    {
        var candidates = new List<LetterTriangle>();
        for (int level = FIRST_LEVEL; level + SIDE_STEP <= LONGEST_SIDE; level += LEVEL_STEP)
        {
            bool iso = (level - FIRST_LEVEL) / LEVEL_STEP % 2 == 0;
            for (int d2 = level + SIDE_STEP; ; d2 += SIDE_STEP)
            {
                var triangle = new LetterTriangle(string.Empty, level, d2, iso);
                if (triangle.Longest > LONGEST_SIDE)
                {
                    break;
                }
                candidates.Add(triangle);
            }
        }
        candidates.Sort((x, y) => x.Longest != y.Longest ? x.Longest.CompareTo(y.Longest) : x.D1.CompareTo(y.D1));
        if (candidates.Count < Letters.Length)
        {
            throw new InvalidOperationException($"The grid holds {candidates.Count} triangles for {Letters.Length} letters.");
        }
        var table = new List<LetterTriangle>(Letters.Length);
        for (int i = 0; i < Letters.Length; i++)
        {
            table.Add(candidates[i] with { Id = Letters[i] });
        }
        return table;
    }
}
