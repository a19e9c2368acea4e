using System;
using Engine.Maths;

namespace LettersDeckBuilder;

/// <summary>The game's letter colours, shared by pairs and triples of letters.</summary>
internal static class LetterColors
{
    private static readonly (string Letters, byte R, byte G, byte B)[] s_palette =
    {
        ("al", 232, 33, 24),
        ("brå", 255, 210, 0),
        ("czä", 46, 159, 222),
        ("dt", 60, 153, 46),
        ("ew", 250, 146, 142),
        ("fk", 205, 37, 125),
        ("gjñø", 245, 111, 0),
        ("hx", 255, 169, 0),
        ("in", 36, 174, 192),
        ("mu", 58, 106, 192),
        ("os", 84, 214, 187),
        ("pyæ", 135, 187, 51),
        ("qvö", 250, 81, 135),
    };

    public static Color32 Of(string id)
    {
        string lower = id.ToLowerInvariant();
        foreach (var (letters, r, g, b) in s_palette)
        {
            if (letters.Contains(lower, StringComparison.Ordinal))
            {
                return new Color32(r, g, b, 255);
            }
        }
        throw new ArgumentException("No colour for " + id, nameof(id));
    }
}
