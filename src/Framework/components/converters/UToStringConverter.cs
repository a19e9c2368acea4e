using System;
using System.Globalization;
using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a value's text form: numbers in invariant formatting, enumerations by name, vectors as "(x, y)".</summary>
public abstract class UToStringConverter<T> : UConverter<T, string>
{
    [Stored] private StringEvent stringConverted = new();

    /// <inheritdoc />
    protected override SceneEvent<string> ObjectConverted => stringConverted;

    /// <summary>The value's own text form; a missing value is an error.</summary>
    protected override string ConvertObject(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj switch
        {
            Vector2 vector => string.Format(CultureInfo.InvariantCulture, "({0:F1}, {1:F1})", vector.X, vector.Y),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => obj.ToString() ?? string.Empty,
        };
    }
}
