/*
 * Turns encoded image bytes into straight-alpha pixels whose first row is the bottom of the
 * picture. Skia's codec writes the rows top first into a temporary buffer, and the last loop
 * copies them over in reverse order. The out values are filled only after decoding has succeeded,
 * so a false result comes with zero sizes and an empty array.
 */
using System;
using System.Runtime.InteropServices;
using Engine.Logging;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Decodes PNG and JPEG bytes into bottom-up RGBA pixels, logging a damaged file by name.</summary>
internal static class ImageDecoding
{
    /// <summary>Decodes the bytes; on failure logs an error naming the source and returns false.</summary>
    public static bool TryDecode(string sourceName, ReadOnlySpan<byte> bytes, out int width, out int height, out Color32[] pixels)
    {
        width = 0;
        height = 0;
        pixels = Array.Empty<Color32>();
        if (bytes.IsEmpty)
        {
            Log.Error($"Cannot decode the image '{sourceName}': the file is empty.");
            return false;
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            Log.Error($"Cannot decode the image '{sourceName}': not a PNG or JPEG file, or the file is damaged.");
            return false;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width <= 0 || info.Height <= 0)
        {
            Log.Error($"Cannot decode the image '{sourceName}': it has no pixels.");
            return false;
        }

        var topDown = new byte[info.BytesSize];
        var result = codec.GetPixels(info, topDown);
        // A truncated file also ends here, because the codec reports incomplete input as a result
        // other than Success; a half-decoded picture is not handed out.
        if (result != SKCodecResult.Success)
        {
            Log.Error($"Cannot decode the image '{sourceName}': the file is damaged ({result}).");
            return false;
        }

        width = info.Width;
        height = info.Height;
        pixels = new Color32[width * height];
        var rowBytes = width * 4;
        // Viewing the pixels as bytes lets whole rows be copied, which relies on Color32 being
        // four bytes in red, green, blue, alpha order.
        var target = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (var row = 0; row < height; row++)
        {
            // With a height of 3, row 0 is copied from decoded row 2.
            topDown.AsSpan((height - 1 - row) * rowBytes, rowBytes).CopyTo(target.Slice(row * rowBytes, rowBytes));
        }
        return true;
    }
}
