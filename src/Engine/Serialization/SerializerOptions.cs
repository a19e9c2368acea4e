using Engine.Resources;

namespace Engine.Serialization;

/// <summary>How <see cref="AssetSerializer"/> writes and reads one piece of data.</summary>
public sealed class SerializerOptions
{
    /// <summary>The name of the data in problem lines (a file name, for example).</summary>
    public string Source { get; init; } = "json";

    /// <summary>
    /// When true, the first problem while reading throws a <see cref="System.Text.Json.JsonException"/>;
    /// when false, each problem is one error line and the field keeps its value.
    /// </summary>
    public bool Strict { get; init; }

    /// <summary>
    /// Plain-record style: a null text is written as "" and a null list or array as [];
    /// a JSON null read into a text, list or array gives "" or an empty one.
    /// </summary>
    public bool NullAsEmpty { get; init; }

    /// <summary>Indented output.</summary>
    public bool Indented { get; init; }

    /// <summary>How references to other assets are written and resolved; resource paths by default.</summary>
    public IReferenceResolver References { get; init; } = ResourceReferences.Instance;

    /// <summary>Lenient reading and compact writing, references by resource path.</summary>
    public static SerializerOptions Default { get; } = new();
}
