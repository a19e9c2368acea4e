using System;
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Maths;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// Paints the window's frame: a background colour (that of the first layer that asks for one, else
/// <see cref="Background"/>), then the draw list of each layer in the order the layers were added, with the Engine's
/// <see cref="DrawListPainter"/>. The same code paints the OpenGL canvas and a raster one.
/// </summary>
public sealed class FramePainter : IDisposable
{
    /// <summary>The colour behind everything.</summary>
    public static readonly Color DefaultBackground = new(0.18f, 0.53f, 0.78f);

    private readonly DrawListPainter _painter;
    private readonly List<IFrameLayer> _layers = new();

    /// <summary>Creates the painter; give the GPU context when it paints a GPU canvas.</summary>
    public FramePainter(GRContext? gpuContext = null)
    {
        _painter = new DrawListPainter(gpuContext);
    }

    /// <summary>The colour the frame is cleared to when no layer asks for its own.</summary>
    public Color Background { get; set; } = DefaultBackground;

    /// <summary>The colour the next frame is cleared to.</summary>
    public Color ClearColor
    {
        get
        {
            for (int i = 0; i < _layers.Count; i++)
            {
                if (_layers[i].Background is Color own)
                {
                    return own;
                }
            }
            return Background;
        }
    }

    /// <summary>Adds a layer painted over the layers added before it.</summary>
    public void AddLayer(IFrameLayer layer) => _layers.Add(layer ?? throw new ArgumentNullException(nameof(layer)));

    /// <summary>Paints the frame on a canvas of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        Color32 background = ClearColor.ToColor32();
        canvas.Clear(new SKColor(background.R, background.G, background.B, background.A));
        for (int i = 0; i < _layers.Count; i++)
        {
            _painter.Paint(canvas, _layers[i].Draw(width, height), height);
        }
    }

    /// <summary>Releases the painter's cached images.</summary>
    public void Dispose() => _painter.Dispose();
}
