using System.Globalization;
using Engine.Serialization;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises an int in a numeric format pattern (invariant culture); an empty pattern gives plain decimal digits.</summary>
public class IntToStringConverter : UToStringConverter<int>
{
    [Stored] private string format = string.Empty;

    /// <summary>The numeric format pattern.</summary>
    public string Format
    {
        get => format;
        set => format = value;
    }

    /// <inheritdoc />
    protected override string ConvertObject(int obj) => obj.ToString(format, CultureInfo.InvariantCulture);
}
