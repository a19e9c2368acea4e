using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestavel.Core.Extensions;

/// <summary>Text tests, comparisons, title casing, splitting, trimming and parsing.</summary>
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

    /// <summary>
    /// The first <paramref name="maxLength"/> characters followed by <paramref name="append"/> when the text is longer;
    /// otherwise, or for a missing or empty text or a negative length, the text unchanged.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? Truncate(this string? source, int maxLength, string append = "")
    {
        if (string.IsNullOrEmpty(source) || maxLength < 0 || source.Length <= maxLength)
        {
            return source;
        }
        return string.Concat(source.AsSpan(0, maxLength), append);
    }

    /// <summary>
    /// The text with every occurrence of <paramref name="strToRemove"/> removed (ordinal, left to right).
    /// <c>text.Remove("x")</c> reaches this one: the string's own Remove overloads take indexes.
    /// </summary>
    public static string Remove(this string source, string strToRemove)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentException.ThrowIfNullOrEmpty(strToRemove);
        return source.Replace(strToRemove, string.Empty, StringComparison.Ordinal);
    }

    /// <summary>True when either text ends with the other; false for a missing or empty source.</summary>
    public static bool EndsWithFast(this string? source, string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        if (string.IsNullOrEmpty(source))
        {
            return false;
        }
        int i = source.Length - 1;
        int j = str.Length - 1;
        while (i >= 0 && j >= 0 && source[i] == str[j])
        {
            i--;
            j--;
        }
        return (j < 0 && source.Length >= str.Length) || (i < 0 && str.Length >= source.Length);
    }

    /// <summary>True when either text starts with the other; false for a missing or empty source.</summary>
    public static bool StartsWithFast(this string? source, string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        if (string.IsNullOrEmpty(source))
        {
            return false;
        }
        int i = 0;
        while (i < source.Length && i < str.Length && source[i] == str[i])
        {
            i++;
        }
        return (i == str.Length && source.Length >= str.Length) || (i == source.Length && str.Length >= source.Length);
    }

    /// <summary>
    /// The text without the leading and trailing characters that occur in <paramref name="str"/> (a set of characters);
    /// an empty set trims white space. <c>text.Trim("xy")</c> reaches this one: the string's own Trim takes characters.
    /// </summary>
    public static string Trim(this string source, string str)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(str);
        return source.Trim(str.ToCharArray());
    }

    /// <summary>True when the text holds no lower-case letter (an empty text included).</summary>
    public static bool IsUpper(this string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (char c in source)
        {
            if (char.IsLower(c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True when the text holds no upper-case letter (an empty text included).</summary>
    public static bool IsLower(this string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (char c in source)
        {
            if (char.IsUpper(c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The text as a value of <paramref name="targetType"/>: for an enumeration the member of that exact name (or number,
    /// or comma-separated names); otherwise the general conversion in the culture current at the call.
    /// A text that does not convert raises the conversion's format, overflow, invalid-cast or argument error.
    /// </summary>
    public static object Parse(this string source, Type targetType)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(targetType);
        if (targetType.IsEnum)
        {
            return Enum.Parse(targetType, source, ignoreCase: false);
        }
        return Convert.ChangeType(source, targetType, CultureInfo.CurrentCulture);
    }

    /// <summary><see cref="Parse(string, Type)"/> to <typeparamref name="T"/>.</summary>
    public static T Parse<T>(this string source) => (T)source.Parse(typeof(T));

    /// <summary>True with the parsed value; false with the default value of <typeparamref name="T"/> on any error.</summary>
    public static bool TryParse<T>(this string source, [MaybeNullWhen(false)] out T result)
    {
        try
        {
            result = source.Parse<T>();
            return true;
        }
        catch (Exception)
        {
            result = default;
            return false;
        }
    }

    /// <summary>The parsed value, or the default value of <typeparamref name="T"/> when parsing fails.</summary>
    public static T? ParseOrDefault<T>(this string source) => source.TryParse(out T? result) ? result : default;

    /// <summary>True when the text equals (ordinal, case-sensitive) any of <paramref name="compareStrings"/>.</summary>
    public static bool EqualsMultiple(this string source, params string?[] compareStrings) =>
        source.EqualsMultiple(StringComparison.Ordinal, compareStrings);

    /// <summary>True when the text equals any of <paramref name="compareStrings"/> under <paramref name="comparison"/>.</summary>
    public static bool EqualsMultiple(this string source, StringComparison comparison, params string?[] compareStrings)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(compareStrings);
        foreach (string? candidate in compareStrings)
        {
            if (string.Equals(source, candidate, comparison))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True when any of <paramref name="compareStrings"/> equals the text under <see cref="EqualsIgnoreCase"/>; missing equals missing.</summary>
    public static bool EqualsMultipleIgnoreCase(this string? source, params string?[] compareStrings)
    {
        ArgumentNullException.ThrowIfNull(compareStrings);
        foreach (string? candidate in compareStrings)
        {
            if (source.EqualsIgnoreCase(candidate))
            {
                return true;
            }
        }
        return false;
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

        if (removeEmpty && parts.Count > 0 && parts.Count == count - 1)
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
