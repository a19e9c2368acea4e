using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Reads a record from JSON text; any error of the reader makes the conversion fail with the text.</summary>
public abstract class UFromJsonConverter<T> : UFailableConverter<string, T>
{
    [Stored] private StringEvent objectNotConverted = new();

    /// <inheritdoc />
    protected override SceneEvent<string> OnConversionFail => objectNotConverted;

    /// <summary>A new record read from the text, or a failure when the reader raises any error.</summary>
    protected override (bool Succeeded, T Result) ConvertObject(string obj)
    {
        try
        {
            return (true, RecordJson.FromJson<T>(obj));
        }
        catch (Exception)
        {
            return (false, default!);
        }
    }
}
