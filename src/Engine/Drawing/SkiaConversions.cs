using System.Numerics;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Conversions between the Engine's y-up types and Skia's y-down ones.</summary>
internal static class SkiaConversions
{
    /// <summary>A colour as Skia bytes.</summary>
    public static SKColor ToSKColor(Color color)
    {
        var c = color.ToColor32();
        return new SKColor(c.R, c.G, c.B, c.A);
    }

    /// <summary>A row-vector affine transform as a Skia matrix.</summary>
    public static SKMatrix ToSKMatrix(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    /// <summary>A local y-up rectangle in the y-down frame the painter draws in (y negated).</summary>
    public static SKRect ToDown(Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);

    /// <summary>A rectangle of texture pixels (bottom-left origin) as a rectangle of image pixels (top-left origin).</summary>
    public static SKRect ToImagePixels(Rect texturePixels, int textureHeight) =>
        new(texturePixels.XMin, textureHeight - texturePixels.YMax, texturePixels.XMax, textureHeight - texturePixels.YMin);

    /// <summary>How Skia samples a texture of this filter mode.</summary>
    public static SKSamplingOptions Sampling(Texture texture) => texture.FilterMode switch
    {
        TextureFilterMode.Point => new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None),
        TextureFilterMode.Trilinear when texture.HasMipmaps => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
        _ => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
    };

    /// <summary>Skia's tile mode for a wrap mode.</summary>
    public static SKShaderTileMode TileMode(TextureWrapMode mode) => mode switch
    {
        TextureWrapMode.Repeat => SKShaderTileMode.Repeat,
        TextureWrapMode.Mirror => SKShaderTileMode.Mirror,
        _ => SKShaderTileMode.Clamp,
    };
}
