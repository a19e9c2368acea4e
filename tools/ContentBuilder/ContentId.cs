using System.Text.RegularExpressions;

namespace ContentBuilder;

/// <summary>Word ids become file and folder names: only lower-case ASCII letters, digits, '_' and '-' are allowed.</summary>
internal static partial class ContentId
{
    public static bool IsValid(string id) => id.Length <= 64 && Pattern().IsMatch(id);

    [GeneratedRegex("^[a-z0-9][a-z0-9_-]*$", RegexOptions.CultureInvariant)]
    private static partial Regex Pattern();
}
