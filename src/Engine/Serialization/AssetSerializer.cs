using System;
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// The Engine's serializer: writes and reads the stored fields of objects (see <see cref="StoredFields"/>) as JSON.
/// </summary>
/// <remarks>
/// <para>An object is a JSON object whose keys are its stored field names. A platform object also carries
/// "name". A value whose type differs from the field's declared type carries "$type" (its full type name).
/// Lists and one-dimensional arrays are JSON arrays; any other class, even a collection, is an object of its
/// stored fields. A <c>Dictionary</c> with text, enum or integer keys is a JSON object of its entries.</para>
/// <para>Enums are written by name; floats in the shortest round-trip form, NaN and the infinities as the
/// texts "NaN", "Infinity", "-Infinity". Vector2/3/4, Quaternion, Color, Color32 and Rect are objects of
/// their components ({"x","y"}, {"r","g","b","a"}, {"x","y","width","height"}).</para>
/// <para>Values the reference resolver claims (platform objects by default) are written as
/// {"$ref": path}, or null when they have no path, and resolved through it on read.</para>
/// <para><see cref="ISerializationHooks.OnBeforeStore"/> runs right before an object's fields are written,
/// <see cref="ISerializationHooks.OnAfterLoad"/> right after they are read.</para>
/// <para>Reading: keys are matched case-sensitively, unknown keys are ignored, a missing key leaves the field
/// as the constructor made it. A bad field logs one error line naming the source and the field and keeps
/// its value (in strict mode it throws a <see cref="JsonException"/> instead); a bad list element becomes
/// the element type's default so that positions keep their meaning.</para>
/// </remarks>
public static class AssetSerializer
{
    private static readonly JsonDocumentOptions s_documentOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// While a load hook runs: where its object is being read from, as the serializer's problem lines give it
    /// ("'source', field 'path'"), so that the hook can name the data in its own lines; null at any other time.
    /// </summary>
    public static string? LoadHookLocation => StoredDataReader.LoadHookLocation;

    /// <summary>The value as JSON text; <paramref name="pretty"/> indents it.</summary>
    public static string ToJson(object? value, bool pretty = false) =>
        ToJson(value, pretty ? new SerializerOptions { Indented = true } : SerializerOptions.Default);

    /// <summary>The value as JSON text, written with the given options.</summary>
    public static string ToJson(object? value, SerializerOptions options)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions(options.Indented)))
        {
            Write(writer, value, options);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Writes the value into an open JSON writer, for callers that embed stored data in larger documents.</summary>
    public static void Write(Utf8JsonWriter writer, object? value, SerializerOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(writer);
        new StoredDataWriter(writer, options ?? SerializerOptions.Default).WriteRoot(value, value?.GetType() ?? typeof(object));
    }

    /// <summary>A new <typeparamref name="T"/> read from JSON text; null (after an error line) when the text is unreadable.</summary>
    public static T? FromJson<T>(string json, SerializerOptions? options = null) =>
        FromJson(json, typeof(T), options) is T value ? value : default;

    /// <summary>A new object of <paramref name="type"/> (or of the type named by "$type") read from JSON text, or null.</summary>
    public static object? FromJson(string json, Type type, SerializerOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        options ??= SerializerOptions.Default;
        using JsonDocument? document = Parse(json, options);
        return document is null ? null : Read(document.RootElement, type, options);
    }

    /// <summary>A new object of <paramref name="type"/> read from a JSON value, or null after a problem line.</summary>
    public static object? Read(JsonElement element, Type type, SerializerOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        var reader = new StoredDataReader(options ?? SerializerOptions.Default);
        return reader.TryReadRoot(element, type, out object? value) ? value : null;
    }

    /// <summary>
    /// Reads JSON text into the stored fields of an existing object; keys that are absent leave their field
    /// unchanged. False (after an error line) when the text is unreadable or not an object of that type.
    /// </summary>
    public static bool Populate(string json, object target, SerializerOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        options ??= SerializerOptions.Default;
        using JsonDocument? document = Parse(json, options);
        return document is not null && Populate(document.RootElement, target, options);
    }

    /// <summary>Reads a JSON object into the stored fields of an existing object; false after a problem line.</summary>
    public static bool Populate(JsonElement element, object target, SerializerOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        return new StoredDataReader(options ?? SerializerOptions.Default).Populate(element, target);
    }

    /// <summary>Parses JSON text as the serializer does (comments and trailing commas allowed); null after a problem line.</summary>
    public static JsonDocument? Parse(string? json, SerializerOptions? options = null)
    {
        options ??= SerializerOptions.Default;
        try
        {
            return JsonDocument.Parse(json ?? string.Empty, s_documentOptions);
        }
        catch (JsonException exception)
        {
            new StoredDataReader(options).Problem("not readable JSON (" + exception.Message + ")");
            return null;
        }
    }

    private static JsonWriterOptions WriterOptions(bool indented) => new()
    {
        Indented = indented,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
