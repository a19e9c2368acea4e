using System;
using System.Globalization;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a text in lower, upper or title case (the device's culture), or unchanged.</summary>
public class StringCaseConverter : UConverter<string, string>
{
    /// <summary>The case a text is put in.</summary>
    public enum StringCase
    {
        /// <summary>Unchanged.</summary>
        Normal = 0,
        /// <summary>Lower case.</summary>
        Lower = 1,
        /// <summary>Upper case.</summary>
        Upper = 2,
        /// <summary>Each word capitalised.</summary>
        Title = 3,
    }

    [Stored] private StringCase @case = StringCase.Normal;
    [Stored] private StringEvent stringConverted = new();

    /// <summary>The case a text is put in.</summary>
    public StringCase Case
    {
        get => @case;
        set => @case = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<string> ObjectConverted => stringConverted;

    /// <summary>The text in <see cref="Case"/>; a missing text passes only under <see cref="StringCase.Normal"/>.</summary>
    protected override string ConvertObject(string obj)
    {
        switch (@case)
        {
            case StringCase.Lower:
                ArgumentNullException.ThrowIfNull(obj);
                return obj.ToLower(CultureInfo.CurrentCulture);
            case StringCase.Upper:
                ArgumentNullException.ThrowIfNull(obj);
                return obj.ToUpper(CultureInfo.CurrentCulture);
            case StringCase.Title:
                ArgumentNullException.ThrowIfNull(obj);
                return obj.ToTitle();
            default:
                return obj;
        }
    }
}
