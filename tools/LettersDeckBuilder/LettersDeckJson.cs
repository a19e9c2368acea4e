/*
 * Builds the deck's JSON text by hand, so keys, order and line breaks are fixed by the calls
 * below. Write takes the sides from the table, the colour from LetterColors and the symmetry from
 * SymmetricalLetters; an id without a colour stops it with an exception.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine.Maths;

namespace LettersDeckBuilder;

/// <summary>Writes the letters deck as a data asset: one template a line, stored field names as keys.</summary>
internal static class LettersDeckJson
{
    public const string TYPE_NAME = "Kestavel.Detection.Models.LettersDeck";

    public static string Write(string name, IReadOnlyList<LetterTriangle> table)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append("  \"$type\": \"").Append(TYPE_NAME).Append("\",\n");
        text.Append("  \"name\": \"").Append(name).Append("\",\n");
        text.Append("  \"isEditable\": false,\n");
        text.Append("  \"pieces\": [\n");
        for (int i = 0; i < table.Count; i++)
        {
            LetterTriangle t = table[i];
            Color color = LetterColors.Of(t.Id).ToColor();
            text.Append("    { \"id\": \"").Append(t.Id).Append("\", ");
            text.Append("\"color\": { \"r\": ").Append(Number(color.R)).Append(", \"g\": ").Append(Number(color.G))
                .Append(", \"b\": ").Append(Number(color.B)).Append(", \"a\": ").Append(Number(color.A)).Append(" }, ");
            text.Append("\"correctionAngle\": 0, ");
            text.Append("\"iso\": ").Append(t.Iso ? "true" : "false").Append(", ");
            text.Append("\"d1\": ").Append(t.D1).Append(", ");
            // Only two sides are stored; the longest follows from d2 and iso, as
            // LetterTriangle.Longest shows.
            text.Append("\"d2\": ").Append(t.D2).Append(", ");
            text.Append("\"isSymmetrical\": ").Append(SymmetricalLetters.Contains(t.Id) ? "true" : "false");
            // JSON allows no comma after the last element, so the final piece closes without one.
            text.Append(i < table.Count - 1 ? " },\n" : " }\n");
        }
        text.Append("  ]\n");
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>
    /// A culture with a decimal comma would write 0,5 and break the JSON; the invariant one gives
    /// 0.5.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
