using System;
using ContentBuilder;
using Engine.Maths;

namespace LettersDeckBuilder;

/// <summary>The game's letter colours, read from the one letter table the content builder writes the letter data from.</summary>
internal static class LetterColors
{
    public static Color32 Of(string id)
    {
        LetterSpec letter = Letters.FindByUpper(id.ToUpperInvariant()) ?? throw new ArgumentException("No colour for " + id, nameof(id));
        return new Color32(letter.Red, letter.Green, letter.Blue, 255);
    }
}
