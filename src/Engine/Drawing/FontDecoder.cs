using System;
using System.IO;
using Engine.Logging;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Turns font files into font assets; fits a resource loader's (path, bytes) signature.</summary>
public static class FontDecoder
{
    /// <summary>
    /// A font asset read from TrueType or OpenType bytes, named after the file name without extension;
    /// null (and an error line naming the file) when the bytes are not a font.
    /// </summary>
    public static FontAsset? Decode(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length == 0)
        {
            Log.Error($"Cannot load the font '{path}': the file is empty.");
            return null;
        }
        var typeface = SKTypeface.FromStream(new SKMemoryStream(bytes));
        if (typeface is null || typeface.GlyphCount == 0)
        {
            typeface?.Dispose();
            Log.Error($"Cannot load the font '{path}': not a TrueType or OpenType font, or the file is damaged.");
            return null;
        }
        return new FontAsset(typeface, Path.GetFileNameWithoutExtension(path));
    }
}
