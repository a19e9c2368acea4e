using System;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// The JSON utility for plain records: public fields (and [Stored] ones) by name, in declaration order.
/// A null text is written as "" and a null list as []; any problem while reading throws a <see cref="JsonException"/>.
/// </summary>
public static class RecordJson
{
    private static readonly SerializerOptions s_compact = new() { Strict = true, NullAsEmpty = true, Source = "record" };
    private static readonly SerializerOptions s_pretty = new() { Strict = true, NullAsEmpty = true, Source = "record", Indented = true };

    /// <summary>The record as JSON text, compact or indented.</summary>
    public static string ToJson(object? record, bool pretty = false) =>
        AssetSerializer.ToJson(record, pretty ? s_pretty : s_compact);

    /// <summary>A new record read from JSON text; throws a <see cref="JsonException"/> when the text or a field is bad.</summary>
    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T))!;

    /// <summary>A new record of <paramref name="type"/> read from JSON text; null for the JSON null.</summary>
    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(json);
        return AssetSerializer.FromJson(json, type, s_compact);
    }

    /// <summary>Overwrites the fields of an existing record from JSON text; absent keys leave their fields unchanged.</summary>
    public static void Overwrite(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(json);
        AssetSerializer.Populate(json, record, s_compact);
    }
}
