using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a record's JSON text: its stored fields under their declared names, compact or indented.</summary>
public abstract class UToJsonConverter<T> : UConverter<T, string>
{
    [Stored] private bool prettyPrint = false;
    [Stored] private StringEvent objectConvertedInJson = new();

    /// <inheritdoc />
    protected override SceneEvent<string> ObjectConverted => objectConvertedInJson;

    /// <summary>The JSON text of the record, over several indented lines when <c>prettyPrint</c> is set.</summary>
    protected override string ConvertObject(T obj) => RecordJson.ToJson(obj, prettyPrint);
}
