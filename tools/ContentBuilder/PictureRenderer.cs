/*
 * Draws an SVG on a square transparent surface and returns the PNG bytes. The longer side of the
 * picture fills the square and the shorter one is centred.
 */
using System;
using SkiaSharp;
using Svg.Skia;

namespace ContentBuilder;

/// <summary>Renders an SVG document into a square PNG with a transparent background, centred and scaled to fit.</summary>
internal static class PictureRenderer
{
    /// <summary>
    /// Throws InvalidOperationException when there is nothing to draw, which also keeps the scale
    /// below from dividing by zero.
    /// </summary>
    public static byte[] RenderPng(string svgText, int size)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("the SVG has no picture");
        SKRect bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            throw new InvalidOperationException("the SVG has an empty size");

        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("no drawing surface");
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // For bounds of 200 x 100 and size 512 the scale is 2.56: the drawing becomes 512 x 256
        // and is moved down by 128.
        float scale = size / Math.Max(bounds.Width, bounds.Height);
        canvas.Translate((size - bounds.Width * scale) / 2f, (size - bounds.Height * scale) / 2f);
        canvas.Scale(scale);
        // The last transform set is the first applied to the drawing: its corner moves to the
        // origin, then it is scaled, then centred. Another order would misplace it.
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();

        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
