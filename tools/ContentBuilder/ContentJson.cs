using System.IO;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>Writes the builder's JSON files: indented, UTF-8 without escaping of letters, one newline at the end.</summary>
internal static class ContentJson
{
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public delegate void Body(Utf8JsonWriter writer);

    public static byte[] Build(Body body)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, WriterOptions))
            body(writer);
        stream.Write(Encoding.UTF8.GetBytes("\n"));
        return stream.ToArray();
    }
}
