using System;
using System.Diagnostics;

namespace DrawingBenchmark;

/// <summary>Runs frames of a scene on a path and times update, drawing and present of each.</summary>
internal static class FrameRunner
{
    private const int WarmUpFrames = 30;

    /// <summary>Warms up (JIT, uploads, glyph caches), then measures <paramref name="frames"/> frames.</summary>
    public static FrameTimes Measure(IFramePath path, BenchmarkScene scene, int frames)
    {
        for (var f = 0; f < WarmUpFrames; f++)
        {
            RunFrame(path, scene, f);
        }
        var times = new FrameTimes(frames);
        long updateBytes = 0;
        long drawingBytes = 0;
        for (var f = 0; f < frames; f++)
        {
            path.BetweenFrames();
            var startBytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            scene.Update(WarmUpFrames + f);
            var updated = Stopwatch.GetTimestamp();
            var updatedBytes = GC.GetAllocatedBytesForCurrentThread();
            path.Draw(scene.List);
            var drawn = Stopwatch.GetTimestamp();
            path.Present();
            var presented = Stopwatch.GetTimestamp();
            var presentedBytes = GC.GetAllocatedBytesForCurrentThread();
            times.Record(f, start, updated, drawn, presented);
            updateBytes += updatedBytes - startBytes;
            drawingBytes += presentedBytes - updatedBytes;
        }
        times.UpdateBytesPerFrame = updateBytes / (double)frames;
        times.DrawingBytesPerFrame = drawingBytes / (double)frames;
        return times;
    }

    /// <summary>Draws one more frame and saves it as a PNG file before presenting it.</summary>
    public static void SaveFrame(IFramePath path, BenchmarkScene scene, string pngPath)
    {
        path.BetweenFrames();
        scene.Update(0);
        path.Draw(scene.List);
        path.SavePng(pngPath);
        path.Present();
    }

    private static void RunFrame(IFramePath path, BenchmarkScene scene, int frame)
    {
        path.BetweenFrames();
        scene.Update(frame);
        path.Draw(scene.List);
        path.Present();
    }
}
