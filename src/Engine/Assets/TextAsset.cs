using System;
using System.Text;
using Engine.Content;
using Engine.Objects;

namespace Engine.Assets;

/// <summary>A resource read as text and bytes (from .txt, .json, .bytes and .csv files).</summary>
public sealed class TextAsset : PlatformObject
{
    private readonly byte[] _bytes;
    private string? _text;

    /// <summary>A text asset over the given bytes (not copied: the caller hands them over).</summary>
    public TextAsset(byte[] bytes)
    {
        _bytes = bytes ?? throw new ArgumentNullException(nameof(bytes));
    }

    /// <summary>A text asset holding a text, stored as UTF-8.</summary>
    public TextAsset(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _bytes = Encoding.UTF8.GetBytes(text);
        _text = text;
    }

    /// <summary>The content as UTF-8 text, without a byte-order mark.</summary>
    public string Text => _text ??= ContentText.Decode(_bytes);

    /// <summary>The raw content.</summary>
    public ReadOnlyMemory<byte> Bytes => _bytes;
}
