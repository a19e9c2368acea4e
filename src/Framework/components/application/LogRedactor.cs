using System;
using System.Text.RegularExpressions;

namespace Kestavel.Core.Application;

/// <summary>Masks passwords, tokens and other secrets in a log line before it is kept or shown.</summary>
internal static class LogRedactor
{
    /// <summary>What stands in place of a masked value.</summary>
    public const string MASK = "***";

    /// <summary>What stands in place of a line that could not be checked in time.</summary>
    public const string WITHHELD = "[log line withheld]";

    private static readonly TimeSpan timeout = TimeSpan.FromMilliseconds(250);

    // A named secret followed by its value: password=..., "token": "...", api_key: ..., Authorization: ...
    // The name is tried only where a word begins, so that a long word costs one pass.
    private static readonly Regex namedSecret = new(
        """(?<![\w-])(?<name>[\w-]*(?:password|passwd|pwd|token|secret|api[_-]?key|authorization)[\w-]*)(?<sep>"?\s*[:=]\s*"?)(?<scheme>(?:bearer|basic)\s+)?(?<value>[^\s"'&,;)}\]]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
        timeout);

    // A bearer credential or a JSON web token anywhere in the line.
    private static readonly Regex bareToken = new(
        """(?<scheme>bearer\s+)[\w\-.~+/]+=*|\beyJ[\w-]+\.[\w-]+\.[\w-]*""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
        timeout);

    /// <summary>The line with every secret value masked; a line that cannot be checked in time is withheld whole.</summary>
    public static string Redact(string line)
    {
        if (string.IsNullOrEmpty(line))
        {
            return line;
        }
        try
        {
            string named = namedSecret.Replace(line, m => m.Groups["name"].Value + m.Groups["sep"].Value + m.Groups["scheme"].Value + MASK);
            return bareToken.Replace(named, m => m.Groups["scheme"].Success ? m.Groups["scheme"].Value + MASK : MASK);
        }
        catch (RegexMatchTimeoutException)
        {
            return WITHHELD;
        }
    }
}
