using System;

namespace LettersDeckBuilder;

/// <summary>Letters that look the same turned half way round.</summary>
internal static class SymmetricalLetters
{
    private static readonly string[] s_letters = { "H", "I", "O", "S", "X", "Z", "Ø" };

    public static bool Contains(string id) => Array.IndexOf(s_letters, id) >= 0;
}
