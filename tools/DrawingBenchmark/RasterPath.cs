/*
 * Draws the list into one off-screen bitmap target that is kept for all frames, so the measured
 * time is CPU work alone.
 */
using Engine.Drawing;
using Engine.Maths;

namespace DrawingBenchmark;

/// <summary>Skia's CPU raster surface: the tests' and the fallback's path, with nothing to present.</summary>
internal sealed class RasterPath : IFramePath
{
    private readonly RasterTarget _target = new(BenchmarkScene.Width, BenchmarkScene.Height);
    private readonly Color _background;

    public RasterPath(Color background)
    {
        _background = background;
    }

    public string Name => "raster";

    public string Description => $"raster {_target.Width} x {_target.Height}";

    public bool Presents => false;

    public DrawListPainter Painter { get; } = new();

    public void BetweenFrames()
    {
    }

    public void Draw(DrawList list)
    {
        // The target still holds the previous frame, which would show through the blended sprites
        // without this clear.
        _target.Clear(_background);
        Painter.Paint(_target, list);
        // Flushing here keeps any pending canvas work inside the measured drawing time.
        _target.Canvas.Flush();
    }

    public void Present()
    {
    }

    public void SavePng(string path) => _target.SaveAsPng(path, 1);

    public void Dispose()
    {
        Painter.Dispose();
        _target.Dispose();
    }
}
