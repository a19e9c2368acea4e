using System;
using Engine.Assets;
using Engine.Serialization;
using Kestavel.Core.Attributes;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Enumerations.Models;

/// <summary>
/// A data asset that stands for one value of an open enumeration: its text, or its asset name when the text is
/// blank. Equality by value is <see cref="Equals(Enumeration)"/> only; general equality stays the asset's identity.
/// </summary>
[Obsolete("Use StringConfigurationHolder instead")]
[HelpText("OBSOLETE: Use StringConfigurationHolder instead")]
public abstract class Enumeration : DataAsset, IEnumeration, IEquatable<Enumeration>
{
    [Stored] private string value = string.Empty;

    /// <summary>Runs the data-asset base's constructor.</summary>
    protected Enumeration()
    {
    }

    /// <summary>The text; a blank one becomes the asset's name at the first read and keeps it.</summary>
    public string Value
    {
        get
        {
            if (string.IsNullOrWhiteSpace(value))
            {
                value = Name;
            }
            return value;
        }
    }

    /// <summary>The enumeration's <see cref="Value"/>.</summary>
    public static implicit operator string(Enumeration enumeration)
    {
        ArgumentNullException.ThrowIfNull(enumeration);
        return enumeration.Value;
    }

    /// <summary>True when both values are the same text (ordinal); false for none or a destroyed asset.</summary>
    public bool Equals(Enumeration? enumeration)
    {
        if (enumeration.IsNull())
        {
            return false;
        }
        string theirs = enumeration!.Value;
        return string.Equals(theirs, Value, StringComparison.Ordinal);
    }

    /// <summary>The <see cref="Value"/>.</summary>
    public override string ToString() => Value;
}
