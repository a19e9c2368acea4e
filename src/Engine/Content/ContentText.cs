using System;
using System.Text;

namespace Engine.Content;

/// <summary>Turns the bytes of a content file into text: UTF-8, with a leading byte-order mark dropped.</summary>
public static class ContentText
{
    /// <summary>The text of UTF-8 bytes, without the byte-order mark.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        return Encoding.UTF8.GetString(bytes.StartsWith(bom) ? bytes[bom.Length..] : bytes);
    }
}
