using System;
using System.Collections.Generic;
using System.Globalization;

namespace Kestavel.Core.Extensions;

/// <summary>Searches in sequences of texts.</summary>
public static class IEnumerableStringExtensions
{
    /// <summary>True when an element equals <paramref name="str"/> under the ordinal ignore-case comparison; missing equals missing.</summary>
    public static bool ContainsIgnoreCase(this IEnumerable<string?> source, string? str)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (string? element in source)
        {
            if (element.EqualsIgnoreCase(str))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The position of the first element whose lower-case form equals that of <paramref name="str"/>, both lower-cased with
    /// the culture current at the call, or -1. A missing element reached before a match raises <see cref="ArgumentNullException"/>.
    /// </summary>
    public static int IndexOfIgnoreCase(this IEnumerable<string> source, string str)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(str);
        CultureInfo culture = CultureInfo.CurrentCulture;
        string lowered = str.ToLower(culture);
        int index = 0;
        foreach (string element in source)
        {
            if (element is null)
            {
                throw new ArgumentNullException(nameof(source), "source holds a missing element");
            }
            if (string.Equals(element.ToLower(culture), lowered, StringComparison.Ordinal))
            {
                return index;
            }
            index++;
        }
        return -1;
    }
}
