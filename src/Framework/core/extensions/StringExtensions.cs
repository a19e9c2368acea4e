using System;
using System.Collections.Generic;
using System.Globalization;

namespace Kestavel.Core.Extensions;

/// <summary>Text tests, comparisons, title casing and splitting.</summary>
public static partial class StringExtensions
{
    /// <summary>True when the text is missing or has no characters.</summary>
    public static bool IsNullOrEmpty(this string? source) => string.IsNullOrEmpty(source);

    /// <summary>True when the text is missing, empty or only white space.</summary>
    public static bool IsNullOrWhiteSpace(this string? source) => string.IsNullOrWhiteSpace(source);

    /// <summary>Ordinal equality ignoring case; two missing texts are equal, a missing and a present one are not.</summary>
    public static bool EqualsIgnoreCase(this string? source, string? str) => string.Equals(source, str, StringComparison.OrdinalIgnoreCase);

    /// <summary>True when <paramref name="str"/> occurs in the text, ignoring case; the empty text occurs everywhere.</summary>
    public static bool ContainsIgnoreCase(this string source, string str)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(str);
        return source.Contains(str, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The culture's title casing of the text; no culture means the culture current at the call.</summary>
    public static string ToTitle(this string source, CultureInfo? cultureInfo = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        return (cultureInfo ?? CultureInfo.CurrentCulture).TextInfo.ToTitleCase(source);
    }

    /// <summary>Title casing with the invariant culture.</summary>
    public static string ToTitleInvariant(this string source) => source.ToTitle(CultureInfo.InvariantCulture);

    /// <summary>
    /// The parts of the text between occurrences of the separator. Call it as
    /// <c>StringExtensions.Split(text, ...)</c>: the string's own Split hides it in extension form.
    /// </summary>
    public static IEnumerable<string> Split(this string source, string? separator, StringSplitOptions options = StringSplitOptions.RemoveEmptyEntries) =>
        SplitParts(source, separator, int.MaxValue, options);

    /// <summary>The parts of the text between occurrences of the separator, at most <paramref name="count"/> of them; the last holds the rest.</summary>
    public static IEnumerable<string> Split(this string source, string? separator, int count, StringSplitOptions options = StringSplitOptions.RemoveEmptyEntries)
    {
        if (count < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "count must be at least 1");
        }
        return SplitParts(source, separator, count, options);
    }

    private static List<string> SplitParts(string source, string? separator, int count, StringSplitOptions options)
    {
        ArgumentNullException.ThrowIfNull(source);
        bool removeEmpty = (options & StringSplitOptions.RemoveEmptyEntries) != 0;
        var parts = new List<string>();
        if (string.IsNullOrEmpty(separator))
        {
            if (!(removeEmpty && source.Length == 0))
            {
                parts.Add(source);
            }
            return parts;
        }

        int start = 0;
        while (parts.Count < count - 1)
        {
            int at = source.IndexOf(separator, start, StringComparison.Ordinal);
            if (at < 0)
            {
                break;
            }
            string part = source.Substring(start, at - start);
            start = at + separator.Length;
            if (removeEmpty && part.Length == 0)
            {
                continue;
            }
            parts.Add(part);
        }

        if (removeEmpty && parts.Count == count - 1)
        {
            // The limit is reached: separators right after the last counted part are skipped.
            while (start + separator.Length <= source.Length && string.CompareOrdinal(source, start, separator, 0, separator.Length) == 0)
            {
                start += separator.Length;
            }
        }

        string rest = source.Substring(start);
        if (!(removeEmpty && rest.Length == 0))
        {
            parts.Add(rest);
        }
        return parts;
    }
}
