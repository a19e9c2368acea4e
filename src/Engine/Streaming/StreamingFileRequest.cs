using Engine.Content;
using Engine.Routines;

namespace Engine.Streaming;

/// <summary>An asynchronous read of a streaming file; completes on the main thread with the bytes or an error text.</summary>
public sealed class StreamingFileRequest : AsyncOperation
{
    private string? _text;

    internal StreamingFileRequest(string path) => Path = path;

    /// <summary>The relative path asked for.</summary>
    public string Path { get; }

    /// <summary>The file's bytes once done; null while reading and when the read failed.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The file's content as UTF-8 text (without byte-order mark); null when there are no bytes.</summary>
    public string? Text => Bytes is null ? null : _text ??= ContentText.Decode(Bytes);

    /// <summary>Why the read failed, or null.</summary>
    public string? Error { get; private set; }

    internal void Finish(byte[]? bytes, string? error)
    {
        Bytes = bytes;
        Error = error;
        Complete();
    }
}
