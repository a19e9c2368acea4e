using System.Globalization;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Parses a text as a 32-bit int: white space around it, an optional sign, decimal digits.</summary>
public class StringToIntConverter : UFailableConverter<string, int>
{
    [Stored] private IntEvent intConverted = new();
    [Stored] private StringEvent onConversionFail = new();

    /// <inheritdoc />
    protected override SceneEvent<int> ObjectConverted => intConverted;

    /// <inheritdoc />
    protected override SceneEvent<string> OnConversionFail => onConversionFail;

    /// <inheritdoc />
    protected override (bool Succeeded, int Result) ConvertObject(string obj)
    {
        bool parsed = int.TryParse(obj, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value);
        return (parsed, value);
    }
}
