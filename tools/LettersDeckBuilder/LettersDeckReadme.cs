/*
 * Builds the README of the letters deck as one Markdown string. Write appends a long explanatory
 * text first and then a table with one row per triangle. For each row it takes the foot positions
 * from TriangleFeet and the colour from LetterColors, and Point turns each position into text. No
 * state is kept between calls, and saving the string is left to the caller. The prose describes
 * the grid that TriangleTable.Choose lays out, so the text and the table agree only when the table
 * comes from there.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Maths;
using Kestavel.Detection.Models;

namespace LettersDeckBuilder;

/// <summary>Writes the deck folder's README: what the table is, why these triangles, and where the feet go.</summary>
internal static class LettersDeckReadme
{
    /// <summary>
    /// The file name is only printed in the text; the file itself is not opened here. Rows keep the
    /// order of the table, and an empty table leaves just the column headings.
    /// </summary>
    public static string Write(string jsonFile, IReadOnlyList<LetterTriangle> table)
    {
        var text = new StringBuilder();
        // With two dollar signs only double braces insert a value. Just the first level, the side
        // step and the longest side follow the constants of TriangleTable; the other figures, such
        // as the 4 mm between levels or the 31 triangles, are typed out and must be edited by hand
        // when the grid changes. The blank line before the closing quotes ends the separator row
        // with a line break, without which the first letter's row would run on from it.
        text.Append($$"""
            # The letters deck

            `{{jsonFile}}` is the table of the letter kit's piece templates, loaded as the data asset
            `Decks/Letters` (a `LettersDeck`). Each row is one physical piece: its letter (`id`), its colour,
            and the triangle its three conductive feet press on the screen. The game measures that triangle
            in millimetres and reads the piece whose template it fits. Ñ is read with the N piece.

            This file and the JSON are written by `tools/LettersDeckBuilder`
            (`dotnet run --project tools/LettersDeckBuilder`); change the builder, not the files.

            ## How a triangle is read

            The three sides are measured and sorted, d1 ≤ d2 ≤ d3. A template (d1, d2, iso) fits when
            - the shortest side is within 1.5 mm of the template's d1 (strictly), and
            - for an isosceles template (`iso` true): the two longer sides differ by less than 2 mm and their
              mean is within 2 mm of the template's d2;
            - for a non-isosceles template: the two longer sides differ by more than 2 mm and less than 6 mm,
              and (d2 + d3 − 4) / 2 is within 2 mm of the template's d2. Its longest side is meant to be
              d2 + 4 mm.

            ## How the triangles were chosen

            Every template's window of accepted measurements is kept apart from every other one, so that a
            measurement can fit at most one template and a badly laid piece reads as nothing rather than as
            another letter:
            - shortest sides on levels 4 mm apart, from {{TriangleTable.FIRST_LEVEL}} mm (windows of ±1.5 mm leave a 1 mm gap);
              isosceles and non-isosceles pieces on alternate levels, never on the same one;
            - within a level, middle sides {{TriangleTable.SIDE_STEP}} mm apart (windows of ±2 mm leave a 1 mm gap), the first
              one 5 mm longer than the shortest side, so the shortest side is never close to a tie (it also
              gives the piece's orientation);
            - a non-isosceles piece's longest side is d2 + 4 mm, in the middle of its 2–6 mm band;
            - no side longer than {{TriangleTable.LONGEST_SIDE}} mm; of that grid, the 31 triangles with the shortest longest
              side, given to the letters in the order A–Z, Å, Ä, Ö, Æ, Ø.

            What this buys: with each foot off by up to e mm (manufacture, the touch screen, calibration),
            each side is off by up to 2e. A piece still reads as itself while 2e < 1.5 mm on the shortest side
            and 4e < 2 mm on the difference of the two longer sides, that is up to **0.5 mm per foot**; it can
            never read as another letter while 2e stays below the 2.5 mm from its own value to the next
            window, up to **1.25 mm per foot**. The tests lay every piece at many places and turns with
            0.3 mm per foot and expect it read as itself every time.

            ## Where the feet go

            Positions in millimetres, x to the right and y up, around the centroid of the three feet, with
            the letter upright: the shortest side (d1) at the bottom, from the left foot to the right foot;
            the top foot above it. On a non-isosceles piece the left side (left foot to top foot) is the
            longest, d2 + 4 mm, and the right side is d2. The centroid is where the game places the piece:
            put it near the letter's visual centre. Keep each foot within 0.2 mm of its place.

            `correctionAngle` is 0 for this layout. If a triangle fits a letter better turned within the piece
            by φ degrees counter-clockwise, set `correctionAngle` to 360 − φ so that the upright letter still
            reads as upright. Symmetrical letters (H, I, O, S, X, Z, Ø) are never reported upside down.

            | id | colour | iso | d1 | d2 | d3 | left foot | right foot | top foot |
            |---|---|---|---|---|---|---|---|---|

            """);
        foreach (LetterTriangle t in table)
        {
            // Upright takes a LetterPiece rather than a table row, so a short-lived piece carries
            // the row's id, sides and iso flag to it.
            var template = new LetterPiece(t.Id, default, t.D1, t.D2, t.Iso, 0f, false);
            TriangleFeet.Upright(template, out Vector2 left, out Vector2 right, out Vector2 top);
            Color32 c = LetterColors.Of(t.Id);
            // Each row must stay on one line and follow the previous one directly, because a blank
            // line would end the Markdown table. X2 pads a colour channel to two hex digits, so 10
            // prints as 0A.
            text.Append(CultureInfo.InvariantCulture,
                $"| {t.Id} | #{c.R:X2}{c.G:X2}{c.B:X2} | {(t.Iso ? "yes" : "no")} | {t.D1} | {t.D2} | {t.Longest} | {Point(left)} | {Point(right)} | {Point(top)} |\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign; under a culture with decimal commas
    /// the two numbers would blur into the comma between them. In the layout described above, sides
    /// 16, 21 and 21 give a height of about 19.42, so the left foot prints as (-8.00, -6.47).
    /// </summary>
    private static string Point(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.00}, {p.Y:0.00})");
}
