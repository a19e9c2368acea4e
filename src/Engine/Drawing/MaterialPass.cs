using System;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// One way of drawing with a <see cref="Material"/>: a colour matrix applied to every sampled colour. The matrix has
/// 20 values, four rows (red, green, blue, alpha out) of five columns (red, green, blue, alpha in, then an offset),
/// on straight-alpha channels from 0 to 1.
/// </summary>
public sealed class MaterialPass
{
    private static readonly float[] s_identity =
    {
        1f, 0f, 0f, 0f, 0f,
        0f, 1f, 0f, 0f, 0f,
        0f, 0f, 1f, 0f, 0f,
        0f, 0f, 0f, 1f, 0f,
    };

    private readonly float[] _matrix;

    /// <summary>Creates a pass from its 20 matrix values.</summary>
    public MaterialPass(ReadOnlySpan<float> colorMatrix)
    {
        if (colorMatrix.Length != 20)
        {
            throw new ArgumentException($"A colour matrix has 20 values, got {colorMatrix.Length}.", nameof(colorMatrix));
        }
        _matrix = colorMatrix.ToArray();
    }

    /// <summary>A pass that draws colours unchanged.</summary>
    public static MaterialPass Plain() => new(s_identity);

    /// <summary>A pass that multiplies every colour by <paramref name="color"/>.</summary>
    public static MaterialPass Tint(Color color) => new(new[]
    {
        color.R, 0f, 0f, 0f, 0f,
        0f, color.G, 0f, 0f, 0f,
        0f, 0f, color.B, 0f, 0f,
        0f, 0f, 0f, color.A, 0f,
    });

    /// <summary>The 20 matrix values, row by row.</summary>
    public ReadOnlySpan<float> ColorMatrix => _matrix;

    /// <summary>The pass as a Skia colour filter; the caller disposes it.</summary>
    internal SKColorFilter CreateFilter() => SKColorFilter.CreateColorMatrix(_matrix);
}
