using System.Text.RegularExpressions;

namespace ContentBuilder;

/// <summary>
/// Word ids become file and folder names: only lower-case ASCII letters, digits, '_' and '-' are allowed, and an id
/// may not take the name of a letter's sound file (a letter's sound name, or a name ending in "-son").
/// </summary>
internal static partial class ContentId
{
    public static bool IsValid(string id) =>
        id.Length <= 64 && Pattern().IsMatch(id) && !id.EndsWith("-son", System.StringComparison.Ordinal) && !IsLetterSoundName(id);

    private static bool IsLetterSoundName(string id)
    {
        foreach (LetterSpec letter in Letters.All)
        {
            if (letter.SoundName == id)
                return true;
        }
        return false;
    }

    [GeneratedRegex("^[a-z0-9][a-z0-9_-]*$", RegexOptions.CultureInvariant)]
    private static partial Regex Pattern();
}
