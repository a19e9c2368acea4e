using System;
using Engine.Device;
using Engine.Drawing;
using Engine.Maths;
using Engine.Timing;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// The frame the host shows. Once a camera, renderer, canvas or movie player exists, every <see cref="Runtime.Drawing"/>
/// notice collects the frame into one reused <see cref="DrawList"/>; the desktop host paints <see cref="Frame"/> as its
/// window's first layer, and <see cref="Paint"/> and <see cref="RenderToPng"/> paint the very same list the same way
/// for tools and tests.
/// A frame is collected for the size of <see cref="Screen"/>, which the host keeps equal to the window's pixels.
/// Main thread only.
/// </summary>
public static class FrameRenderer
{
    private static readonly DrawList s_frame = new();
    private static readonly FrameCollector s_collector = new();
    private static bool s_collecting;
    private static DrawListPainter? s_rasterPainter;
    private static DrawListPainter? s_gpuPainter;

    /// <summary>The last collected frame, sorted.</summary>
    public static DrawList Frame => s_frame;

    /// <summary>The collector that fills <see cref="Frame"/>.</summary>
    public static FrameCollector Collector => s_collector;

    /// <summary>True once frames are collected at every <see cref="Runtime.Drawing"/> notice.</summary>
    public static bool IsCollecting => s_collecting;

    /// <summary>Number of frames collected so far.</summary>
    public static int CollectedFrames { get; private set; }

    /// <summary>The colour the frame is cleared to: the drawing camera's background, black without a camera.</summary>
    public static Color BackgroundColor => FrameCollector.DrawingCamera?.BackgroundColor ?? Color.Black;

    /// <summary>Collects the frame now (outside the frame cycle, for tools and tests).</summary>
    public static void CollectNow()
    {
        s_collector.Collect(s_frame);
        CollectedFrames++;
    }

    /// <summary>
    /// Clears the canvas to <see cref="BackgroundColor"/> and paints the last collected frame on it. Give the GPU
    /// context when the canvas is a GPU surface, so that textures are uploaded once to it.
    /// </summary>
    public static void Paint(SKCanvas canvas, int width, int height, GRContext? gpuContext = null)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (width <= 0 || height <= 0)
        {
            return;
        }
        canvas.Clear(SkiaConversions.ToSKColor(BackgroundColor));
        PainterFor(gpuContext).Paint(canvas, s_frame, height);
    }

    /// <summary>Paints the last collected frame into a raster target.</summary>
    public static void RenderTo(RasterTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Paint(target.Canvas, target.Width, target.Height);
    }

    /// <summary>Paints the last collected frame at the screen's size and writes it as a PNG file.</summary>
    public static void RenderToPng(string path, int zlibLevel = 6)
    {
        ArgumentNullException.ThrowIfNull(path);
        using var target = new RasterTarget(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        RenderTo(target);
        target.SaveAsPng(path, zlibLevel);
    }

    /// <summary>Releases the painters' cached images (at shutdown, or when the GPU context goes away).</summary>
    public static void ReleasePainters()
    {
        s_rasterPainter?.Dispose();
        s_rasterPainter = null;
        s_gpuPainter?.Dispose();
        s_gpuPainter = null;
    }

    /// <summary>Starts collecting at every drawing notice (called when the first camera, renderer, canvas or movie player wakes).</summary>
    internal static void EnsureCollecting()
    {
        if (s_collecting)
        {
            return;
        }
        s_collecting = true;
        Runtime.Drawing += OnDrawing;
    }

    private static void OnDrawing() => CollectNow();

    private static DrawListPainter PainterFor(GRContext? gpuContext)
    {
        if (gpuContext is null)
        {
            return s_rasterPainter ??= new DrawListPainter();
        }
        if (s_gpuPainter is null || !ReferenceEquals(s_gpuPainter.GpuContext, gpuContext))
        {
            s_gpuPainter?.Dispose();
            s_gpuPainter = new DrawListPainter(gpuContext);
        }
        return s_gpuPainter;
    }
}
