using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>The game's letters with their colours, in the order of the game's letter values.</summary>
internal static class Letters
{
    /// <summary>Every letter of the game, "_a" to "_z", then Ñ, Å, Æ, Ø, Ä, Ö.</summary>
    public static readonly IReadOnlyList<LetterSpec> All = Build();

    /// <summary>The letter whose upper case is <paramref name="upper"/>, or null.</summary>
    public static LetterSpec? FindByUpper(string upper)
    {
        foreach (LetterSpec letter in All)
        {
            if (letter.Upper == upper)
                return letter;
        }
        return null;
    }

    private static List<LetterSpec> Build()
    {
        // The piece colours, by lower-case letter.
        var colours = new Dictionary<string, (byte R, byte G, byte B)>();
        void Colour(byte r, byte g, byte b, params string[] letters)
        {
            foreach (string l in letters)
                colours[l] = (r, g, b);
        }
        Colour(232, 33, 24, "a", "l");
        Colour(255, 210, 0, "b", "r", "å");
        Colour(46, 159, 222, "c", "z", "ä");
        Colour(60, 153, 46, "d", "t");
        Colour(250, 146, 142, "e", "w");
        Colour(205, 37, 125, "f", "k");
        Colour(245, 111, 0, "g", "j", "ñ", "ø");
        Colour(255, 169, 0, "h", "x");
        Colour(36, 174, 192, "i", "n");
        Colour(58, 106, 192, "m", "u");
        Colour(84, 214, 187, "o", "s");
        Colour(135, 187, 51, "p", "y", "æ");
        Colour(250, 81, 135, "q", "v", "ö");

        var letters = new List<LetterSpec>();
        for (char c = 'a'; c <= 'z'; c++)
            letters.Add(Make(c.ToString(), "_" + c, c.ToString(), hide: false));
        // The letter-piece kit for lower case has no Å, Æ, Ø, Ä or Ö: those hide in lower case.
        letters.Add(Make("ñ", "_egne", "egne", hide: false));
        letters.Add(Make("å", "_å", "å", hide: true));
        letters.Add(Make("æ", "_æ", "æ", hide: true));
        letters.Add(Make("ø", "_ø", "ø", hide: true));
        letters.Add(Make("ä", "_ä", "ä", hide: true));
        letters.Add(Make("ö", "_ö", "ö", hide: true));
        return letters;

        LetterSpec Make(string lower, string abcLetter, string soundName, bool hide)
        {
            (byte r, byte g, byte b) = colours[lower];
            return new LetterSpec(lower.ToUpperInvariant(), lower, abcLetter, soundName, r, g, b, hide);
        }
    }
}
