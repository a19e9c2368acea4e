using System;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// An off-screen picture that textures are drawn into, and whose pixels can be read back into a <see cref="Texture"/>.
/// Pixel coordinates have the origin at the bottom-left; drawing positions are given on the unit square, (0, 0) the
/// bottom-left corner of the target and (1, 1) its top-right corner.
/// </summary>
public sealed class RenderTexture : PlatformObject, ITexture, IDisposable
{
    private static readonly SKSamplingOptions s_linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly RasterTarget _target;

    /// <summary>Creates a render texture of fully transparent pixels.</summary>
    public RenderTexture(int width, int height, string name = "")
    {
        _target = new RasterTarget(width, height);
        Name = name;
    }

    /// <summary>Width in pixels.</summary>
    public int Width => _target.Width;

    /// <summary>Height in pixels.</summary>
    public int Height => _target.Height;

    /// <summary>True once <see cref="Dispose"/> has run.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Fills every pixel with a colour.</summary>
    public void Clear(Color color)
    {
        ThrowIfDisposed();
        _target.Clear(color);
    }

    /// <summary>Replaces every pixel with <paramref name="source"/> stretched over the whole target.</summary>
    public void CopyFrom(ITexture source)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(source);
        _target.Clear(Color.Clear);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        Draw(source, SKMatrix.Identity, SKRect.Create(0f, 0f, Width, Height), paint);
    }

    /// <summary>
    /// Draws <paramref name="source"/> over the unit square moved by <paramref name="matrix"/> (applied to points
    /// (x, y, 0, 1)), blended over the current pixels, through <paramref name="pass"/> when one is given.
    /// </summary>
    public void DrawTexture(ITexture source, Matrix4x4 matrix, MaterialPass? pass = null)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(source);
        using var filter = pass?.CreateFilter();
        using var paint = new SKPaint { BlendMode = SKBlendMode.SrcOver, ColorFilter = filter };
        Draw(source, ImageToTarget(source, matrix), SKRect.Create(0f, 0f, source.Width, source.Height), paint);
    }

    /// <summary>The pixel at (x, y), bottom-left origin, straight alpha.</summary>
    public Color32 GetPixel(int x, int y)
    {
        ThrowIfDisposed();
        return _target.GetPixel(x, y);
    }

    /// <summary>All pixels, straight alpha, row by row from the bottom row up.</summary>
    public Color32[] ReadPixels()
    {
        ThrowIfDisposed();
        return _target.ReadPixels();
    }

    /// <summary>
    /// Writes the rectangle (x, y, width, height) of this target into <paramref name="destination"/> with its
    /// bottom-left corner at (destX, destY); what falls outside either picture is left out. The destination must
    /// be readable; call its <see cref="Texture.Apply"/> to show the new pixels.
    /// </summary>
    public void ReadPixels(int x, int y, int width, int height, Texture destination, int destX, int destY)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(destination);
        Color32[] source = _target.ReadPixels();
        Color32[] target = destination.GetPixels();
        for (int row = 0; row < height; row++)
        {
            int sy = y + row;
            int dy = destY + row;
            if ((uint)sy >= (uint)Height || (uint)dy >= (uint)destination.Height)
            {
                continue;
            }
            for (int column = 0; column < width; column++)
            {
                int sx = x + column;
                int dx = destX + column;
                if ((uint)sx < (uint)Width && (uint)dx < (uint)destination.Width)
                {
                    target[dy * destination.Width + dx] = source[sy * Width + sx];
                }
            }
        }
        destination.SetPixels(target);
    }

    /// <summary>Releases the pixels.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        _target.Dispose();
        MarkDestroyed();
    }

    private void Draw(ITexture source, SKMatrix matrix, SKRect destination, SKPaint paint)
    {
        SKImage? image = source switch
        {
            Texture texture => texture.Image,
            RenderTexture render => render.Snapshot(),
            _ => throw new ArgumentException($"Cannot draw from a {source.GetType().Name}.", nameof(source)),
        };
        if (image is null)
        {
            return;
        }
        try
        {
            SKSamplingOptions sampling = source is Texture t ? SkiaConversions.Sampling(t) : s_linear;
            SKCanvas canvas = _target.Canvas;
            canvas.Save();
            canvas.SetMatrix(matrix);
            canvas.DrawImage(image, destination, sampling, paint);
            canvas.Restore();
        }
        finally
        {
            if (source is RenderTexture)
            {
                image.Dispose();
            }
        }
    }

    private SKImage Snapshot()
    {
        ThrowIfDisposed();
        return _target.Snapshot();
    }

    /// <summary>Image pixels (Skia, y down) to the unit square, through the matrix, to target pixels (Skia, y down).</summary>
    private SKMatrix ImageToTarget(ITexture source, in Matrix4x4 m)
    {
        // Column-vector form of the matrix acting on (x, y, 0, 1) as a row vector.
        var unit = new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44);
        var imageToUnit = new SKMatrix(1f / source.Width, 0f, 0f, 0f, -1f / source.Height, 1f, 0f, 0f, 1f);
        var unitToTarget = new SKMatrix(Width, 0f, 0f, 0f, -Height, Height, 0f, 0f, 1f);
        return SKMatrix.Concat(unitToTarget, SKMatrix.Concat(unit, imageToUnit));
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);
}
