/*
 * Runs ICustomPaint callbacks through a DrawList and a DrawListPainter onto a 100 by 100 raster
 * target, then probes pixels. The nested Bands callback misbehaves on purpose by painting outside
 * its rectangle, moving the canvas and optionally throwing, so the probes show what the painter
 * contains. Tests fill the list first and then call the Paint helper, whose target the caller
 * disposes. GetPixel counts y upwards, whereas Skia's canvas counts it downwards.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using SkiaSharp;
using Xunit;

namespace Engine.Tests.Drawing;

/// <summary>Custom paint commands on the raster path: placement, order, clipping, opacity and failures.</summary>
public sealed class CustomPaintTests : IDisposable
{
    private static readonly Color Background = new(0f, 0f, 0f);

    /// <summary>
    /// xUnit creates a new instance of the class for a test, so the list starts empty and needs no
    /// Clear.
    /// </summary>
    private readonly DrawList _list = new();
    private readonly DrawListPainter _painter = new();

    public void Dispose() => _painter.Dispose();

    /// <summary>Paints the upper half of its rectangle red and the lower half blue, and spills green all around it.</summary>
    private sealed class Bands : ICustomPaint
    {
        public bool Throws { get; init; }

        public int Calls { get; private set; }

        public void Paint(SKCanvas canvas, SKRect destination)
        {
            Calls++;
            using var paint = new SKPaint();
            paint.Color = SKColors.Lime;
            // Goes 30 beyond the rectangle on all sides. For the 40 by 40 rectangle used below
            // that reaches the target's edges, so any lime left in the picture means the clip
            // failed.
            canvas.DrawRect(SKRect.Inflate(destination, 30f, 30f), paint);
            paint.Color = SKColors.Red;
            canvas.DrawRect(new SKRect(destination.Left, destination.Top, destination.Right, destination.MidY), paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(new SKRect(destination.Left, destination.MidY, destination.Right, destination.Bottom), paint);
            // Left in place without a Save or Restore, so later commands land off the target
            // unless the painter restores the matrix.
            canvas.Translate(500f, 500f);
            if (Throws)
            {
                throw new InvalidOperationException("paint failed");
            }
        }
    }

    private static Matrix3x2 At(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    private RasterTarget Paint()
    {
        var target = new RasterTarget(100, 100);
        target.Clear(Background);
        _painter.Paint(target, _list);
        return target;
    }

    [Fact]
    public void Custom_command_paints_upright_in_its_rectangle_clipped_and_in_drawing_order()
    {
        var bands = new Bands();
        _list.AddCustom(bands, At(50f, 50f), new Rect(-20f, -20f, 40f, 40f), Color.White, default);
        _list.AddRectangle(At(60f, 30f), new Rect(0f, 0f, 20f, 10f), new Color(1f, 1f, 0f), default);

        using RasterTarget target = Paint();

        // The rectangle covers 30 to 70 on both axes. Red at y = 65 and blue at y = 35 prove it is
        // upright, black at (50, 80) and (20, 50) proves the clip, and yellow at (65, 35) proves
        // that the later rectangle lies on top.
        Assert.Equal(1, bands.Calls);
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(50, 65));
        Assert.Equal(new Color32(0, 0, 255, 255), target.GetPixel(50, 35));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(50, 80));
        Assert.Equal(new Color32(0, 0, 0, 255), target.GetPixel(20, 50));
        Assert.Equal(new Color32(255, 255, 0, 255), target.GetPixel(65, 35));
    }

    [Theory]
    // group opacity, tint, expected red of the upper band over black
    [InlineData(0.5f, 1f, 1f, 128)]
    [InlineData(1f, 1f, 0.5f, 128)]
    [InlineData(0.5f, 1f, 0.5f, 64)]
    [InlineData(1f, 0.5f, 1f, 128)]
    [InlineData(0f, 1f, 1f, 0)]
    public void Opacity_groups_and_the_tint_apply_to_what_the_callback_paints(float opacity, float tintRed, float tintAlpha, int expectedRed)
    {
        _list.PushOpacity(opacity, default);
        _list.AddCustom(new Bands(), At(50f, 50f), new Rect(-20f, -20f, 40f, 40f), new Color(tintRed, 1f, 1f, tintAlpha), default);
        _list.PopOpacity();

        using RasterTarget target = Paint();

        // Expected red is 255 * opacity * tint red * tint alpha, for example 255 * 0.5 * 0.5 =
        // 63.75, about 64. The margin of 2 absorbs rounding in the blending steps.
        Assert.InRange(target.GetPixel(50, 65).R, expectedRed - 2, expectedRed + 2);
    }

    [Fact]
    public void Failing_callback_is_logged_and_leaves_the_canvas_as_it_found_it()
    {
        using var log = new LogCapture();
        _list.AddCustom(new Bands { Throws = true }, At(50f, 50f), new Rect(-20f, -20f, 40f, 40f), Color.White, default);
        _list.AddRectangle(At(5f, 5f), new Rect(0f, 0f, 5f, 5f), new Color(1f, 1f, 0f), default);

        using RasterTarget target = Paint();

        // The exception is logged once and does not stop the frame: the yellow rectangle submitted
        // afterwards is painted in its proper place, and the red painted before the throw stays.
        Assert.Single(log.MessagesOf(LogLevel.Exception));
        Assert.Equal(new Color32(255, 255, 0, 255), target.GetPixel(7, 7));
        Assert.Equal(new Color32(255, 0, 0, 255), target.GetPixel(50, 65));
        Assert.True(target.Canvas.TotalMatrix.IsIdentity);
    }
}
