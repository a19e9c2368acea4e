using System;
using System.IO;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// An off-screen RGBA picture to paint into (tests, screenshots, the fallback without GPU). Pixel reads use the
/// Engine's screen coordinates: origin at the bottom-left, y up, straight alpha.
/// </summary>
public sealed class RasterTarget : IDisposable
{
    private readonly SKSurface _surface;
    private readonly SKCanvas _canvas;

    /// <summary>Creates a target of fully transparent pixels.</summary>
    public RasterTarget(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A raster target needs a positive size, got {width} x {height}.");
        }
        Width = width;
        Height = height;
        _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Skia could not create a {width} x {height} raster surface.");
        // Kept: every read of SKSurface.Canvas allocates a wrapper.
        _canvas = _surface.Canvas;
        _canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The canvas to paint on (origin top-left, as Skia's).</summary>
    public SKCanvas Canvas => _canvas;

    /// <summary>Fills every pixel with a colour.</summary>
    public void Clear(Color color) => _canvas.Clear(SkiaConversions.ToSKColor(color));

    /// <summary>The pixel at (x, y) with the origin at the bottom-left.</summary>
    public Color32 GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} x {Height} target.");
        }
        using var pixmap = _surface.PeekPixels();
        var color = pixmap.GetPixelColor(x, Height - 1 - y);
        return new Color32(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>All pixels, straight alpha, row by row from the bottom row up.</summary>
    public Color32[] ReadPixels()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!_surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            throw new InvalidOperationException("Skia could not read the raster target's pixels.");
        }
        var bytes = bitmap.GetPixelSpan();
        var pixels = new Color32[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var row = bytes.Slice((Height - 1 - y) * bitmap.RowBytes, Width * 4);
            for (var x = 0; x < Width; x++)
            {
                pixels[y * Width + x] = new Color32(row[x * 4], row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3]);
            }
        }
        return pixels;
    }

    /// <summary>The picture as PNG bytes, upright; zlib level 1 is fast, 6 is Skia's usual.</summary>
    public byte[] EncodePng(int zlibLevel = 6)
    {
        using var pixmap = _surface.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, Math.Clamp(zlibLevel, 0, 9)))
            ?? throw new InvalidOperationException("Skia could not encode the raster target as PNG.");
        return data.ToArray();
    }

    /// <summary>Writes the picture as a PNG file, creating its folder when needed.</summary>
    public void SaveAsPng(string path, int zlibLevel = 6)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        File.WriteAllBytes(path, EncodePng(zlibLevel));
    }

    /// <summary>A picture of the current pixels, to draw elsewhere; the caller disposes it.</summary>
    internal SKImage Snapshot() => _surface.Snapshot();

    /// <summary>Releases the surface.</summary>
    public void Dispose() => _surface.Dispose();
}
