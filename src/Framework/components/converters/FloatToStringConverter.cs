using System.Globalization;
using Engine.Serialization;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a float in a numeric format pattern (invariant culture); an empty pattern gives the general form.</summary>
public class FloatToStringConverter : UToStringConverter<float>
{
    [Stored] private string format = string.Empty;

    /// <summary>The numeric format pattern.</summary>
    public string Format
    {
        get => format;
        set => format = value;
    }

    /// <inheritdoc />
    protected override string ConvertObject(float obj) => obj.ToString(format, CultureInfo.InvariantCulture);
}
