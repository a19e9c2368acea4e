using System;
using System.Runtime.InteropServices;
using Engine.Maths;
using Engine.Objects;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A 2-D picture of RGBA pixels with straight (not premultiplied) alpha. Pixel (0, 0) is the bottom-left one and rows
/// go upwards, as everywhere in the Engine. Pixel changes become visible after <see cref="Apply"/>.
/// </summary>
public sealed class Texture : PlatformObject, ITexture, IDisposable
{
    private Color32[]? _pixels;
    private SKImage? _image;

    /// <summary>Creates a readable texture of fully transparent pixels; call <see cref="Apply"/> after writing them.</summary>
    public Texture(int width, int height, string name = "")
        : this(width, height, name, null)
    {
    }

    /// <summary>Creates a texture over pixels already decoded (bottom-up rows), taking ownership of the array.</summary>
    internal Texture(int width, int height, string name, Color32[]? pixels)
    {
        ValidateSize(width, height);
        Width = width;
        Height = height;
        Name = name;
        _pixels = pixels ?? new Color32[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>How the texture is sampled when drawn scaled.</summary>
    public TextureFilterMode FilterMode { get; set; } = TextureFilterMode.Bilinear;

    /// <summary>What the texture shows outside its 0 to 1 coordinates.</summary>
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>True while the pixels can be read and written (until <c>Apply(makeNoLongerReadable: true)</c>).</summary>
    public bool IsReadable => _pixels is not null;

    /// <summary>True when the last <see cref="Apply"/> asked for mipmaps.</summary>
    public bool HasMipmaps { get; private set; }

    /// <summary>Grows by one on every <see cref="Apply"/>; drawing caches compare it to know when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>True once <see cref="Dispose"/> has run.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>The uploaded picture, or null before the first <see cref="Apply"/>.</summary>
    internal SKImage? Image => _image;

    /// <summary>The pixel at (x, y), bottom-left origin; coordinates outside follow <see cref="WrapMode"/>.</summary>
    public Color32 GetPixel(int x, int y)
    {
        var pixels = ReadablePixels();
        return pixels[Wrap(y, Height) * Width + Wrap(x, Width)];
    }

    /// <summary>Writes the pixel at (x, y), bottom-left origin; coordinates outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color32 color)
    {
        var pixels = ReadablePixels();
        if ((uint)x < (uint)Width && (uint)y < (uint)Height)
        {
            pixels[y * Width + x] = color;
        }
    }

    /// <summary>A copy of all pixels, row by row from the bottom row up.</summary>
    public Color32[] GetPixels() => (Color32[])ReadablePixels().Clone();

    /// <summary>Replaces all pixels, row by row from the bottom row up; the length must be width × height.</summary>
    public void SetPixels(ReadOnlySpan<Color32> pixels)
    {
        var target = ReadablePixels();
        if (pixels.Length != target.Length)
        {
            throw new ArgumentException($"Expected {target.Length} pixels for the texture '{Name}' ({Width} x {Height}), got {pixels.Length}.", nameof(pixels));
        }
        pixels.CopyTo(target);
    }

    /// <summary>A copy of the pixels as bytes R, G, B, A, row by row from the bottom row up.</summary>
    public byte[] GetBytes() => MemoryMarshal.AsBytes(ReadablePixels().AsSpan()).ToArray();

    /// <summary>Replaces all pixels from bytes R, G, B, A, row by row from the bottom row up.</summary>
    public void SetBytes(ReadOnlySpan<byte> bytes)
    {
        var target = ReadablePixels();
        if (bytes.Length != target.Length * 4)
        {
            throw new ArgumentException($"Expected {target.Length * 4} bytes for the texture '{Name}' ({Width} x {Height}), got {bytes.Length}.", nameof(bytes));
        }
        bytes.CopyTo(MemoryMarshal.AsBytes(target.AsSpan()));
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(Color32 color) => ReadablePixels().AsSpan().Fill(color);

    /// <summary>
    /// Uploads the pixels so that the next frame draws them. With <paramref name="updateMipmaps"/> the texture is
    /// sampled through mipmaps when scaled down; with <paramref name="makeNoLongerReadable"/> the pixel copy is
    /// released and later reads and writes fail.
    /// </summary>
    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        var pixels = ReadablePixels();
        // Skia draws premultiplied images much faster than straight-alpha ones, which it converts on every draw.
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var premultiplied = new byte[Width * Height * 4];
        for (var row = 0; row < Height; row++)
        {
            var source = pixels.AsSpan(row * Width, Width);
            var target = premultiplied.AsSpan((Height - 1 - row) * Width * 4, Width * 4);
            for (var x = 0; x < source.Length; x++)
            {
                var p = source[x];
                var o = x * 4;
                target[o] = Premultiply(p.R, p.A);
                target[o + 1] = Premultiply(p.G, p.A);
                target[o + 2] = Premultiply(p.B, p.A);
                target[o + 3] = p.A;
            }
        }
        var image = SKImage.FromPixelCopy(info, premultiplied, Width * 4)
            ?? throw new InvalidOperationException($"Skia could not create an image for the texture '{Name}'.");
        _image?.Dispose();
        _image = image;
        HasMipmaps = updateMipmaps;
        Version++;
        if (makeNoLongerReadable)
        {
            _pixels = null;
        }
    }

    /// <summary>
    /// Replaces size and pixels with a decoded PNG or JPEG picture and applies it. A damaged or unknown file logs an
    /// error naming <paramref name="sourceName"/>, leaves the texture as it was and returns false.
    /// </summary>
    public bool LoadEncoded(string sourceName, ReadOnlySpan<byte> bytes)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (!ImageDecoding.TryDecode(sourceName, bytes, out var width, out var height, out var pixels))
        {
            return false;
        }
        Width = width;
        Height = height;
        _pixels = pixels;
        Apply();
        return true;
    }

    /// <summary>Releases the pixels and the uploaded picture.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        _image?.Dispose();
        _image = null;
        _pixels = null;
        MarkDestroyed();
    }

    private static byte Premultiply(byte channel, byte alpha) => alpha == 255 ? channel : (byte)((channel * alpha + 127) / 255);

    private Color32[] ReadablePixels()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return _pixels ?? throw new InvalidOperationException($"The texture '{Name}' is not readable.");
    }

    private int Wrap(int value, int size)
    {
        switch (WrapMode)
        {
            case TextureWrapMode.Repeat:
                return ((value % size) + size) % size;
            case TextureWrapMode.Mirror:
                var period = size * 2;
                var m = ((value % period) + period) % period;
                return m < size ? m : period - 1 - m;
            default:
                return Math.Clamp(value, 0, size - 1);
        }
    }

    private static void ValidateSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, got {width} x {height}.");
        }
    }
}
