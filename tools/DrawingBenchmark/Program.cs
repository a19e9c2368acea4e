/*
 * Measures the same scene on each path the options ask for, then prints the notes and the table
 * together at the end. Run does the work for one path: it calls FrameRunner several times with
 * different painter or window settings and adds to the shared lists notes and rows. The exit code
 * is 0 on success, 2 for bad arguments and 1 when the window path cannot be opened.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine.Content;
using DrawingBenchmark;

// Frame times of a game-like scene (60 rotated, scaled, alpha-blended 256 px sprites and 20 changing text labels at
// 1280 x 800) on Skia's raster surface and in the game's SDL window with Skia on OpenGL.
BenchmarkOptions options;
try
{
    options = BenchmarkOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(BenchmarkOptions.Usage);
    return 2;
}

var fontPath = Path.Combine(ContentLocation.Discover(AppContext.BaseDirectory) ?? throw new InvalidOperationException("content/ not found above " + AppContext.BaseDirectory), "Resources", "Fonts", "Andika-Regular.ttf");
using var scene = new BenchmarkScene(fontPath);
var rows = new List<string>();
// The load is read before any measuring, so the benchmark's own work does not count in it.
var notes = new List<string> { "- machine: " + MachineLoad() + " at start" };
var exitCode = 0;

if (options.Raster)
{
    using var raster = new RasterPath(scene.Background);
    Run(raster, "raster");
}
if (options.Gl)
{
    WindowPath? window = null;
    // Only the opening is guarded: without a window the raster results are still printed, while an
    // exception thrown during the measuring is not mistaken for a failed opening.
    try
    {
        window = WindowPath.Open(options.Headless, scene.Background);
    }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine("No window path: " + e.Message);
        exitCode = 1;
    }
    if (window is not null)
    {
        using (window)
        {
            Run(window, "gl");
        }
    }
}

Console.WriteLine();
Console.WriteLine($"Drawing benchmark: {BenchmarkScene.SpriteCount} sprites of 256 px (rotated, scaled, alpha), {BenchmarkScene.LabelCount} labels " +
    $"with new texts every frame, {BenchmarkScene.Width} x {BenchmarkScene.Height}, {options.Frames} frames");
foreach (var note in notes)
{
    Console.WriteLine(note);
}
Console.WriteLine();
Console.WriteLine("| path   | part                                | median ms | p99 ms |");
Console.WriteLine("|--------|-------------------------------------|-----------|--------|");
foreach (var row in rows)
{
    Console.WriteLine(row);
}
return exitCode;

// Each variant changes one setting, measures and puts the setting back, so the next measurement
// and the saved picture use smoothed edges and no GPU wait. The order matters: the plain run must
// come before either switch is touched.
void Run(IFramePath path, string pngSuffix)
{
    var times = FrameRunner.Measure(path, scene, options.Frames);
    path.Painter.ImageEdgeAntialiasing = false;
    var sharp = FrameRunner.Measure(path, scene, options.Frames);
    path.Painter.ImageEdgeAntialiasing = true;
    FrameTimes? waited = null;
    // Only the window path has a GPU to wait for. With the wait on, the GPU's work counts as
    // drawing instead of spilling into present.
    if (path is WindowPath window)
    {
        window.WaitForGpu = true;
        waited = FrameRunner.Measure(path, scene, options.Frames);
        window.WaitForGpu = false;
    }

    notes.Add(string.Create(CultureInfo.InvariantCulture,
        $"- {path.Name}: {path.Description}; managed bytes allocated per frame: update {times.UpdateBytesPerFrame:F0}, drawing and present {times.DrawingBytesPerFrame:F0}"));
    rows.Add(Row(path.Name, "update (move sprites, change texts)", times.Update));
    rows.Add(Row(path.Name, "drawing", times.Drawing));
    // A path without a window gets dashes padded to the same column widths, as its empty Present
    // would only time the clock calls.
    rows.Add(path.Presents ? Row(path.Name, "present", times.Present) : $"| {path.Name,-6} | {"present (none)",-35} | {"-",9} | {"-",6} |");
    rows.Add(Row(path.Name, "whole frame", times.Frame));
    rows.Add(Row(path.Name, "drawing, image edges not smoothed", sharp.Drawing));
    if (waited is not null)
    {
        rows.Add(Row(path.Name, "drawing, waiting for the GPU", waited.Drawing));
        rows.Add(Row(path.Name, "present after the GPU finished", waited.Present));
        rows.Add(Row(path.Name, "whole frame, waiting for the GPU", waited.Frame));
    }

    if (options.PngPath is string png)
    {
        // The suffix goes before the extension so that the two paths do not overwrite each other's
        // picture: "out.png" becomes "out-raster.png" and "out-gl.png".
        var file = Path.ChangeExtension(png, null) + "-" + pngSuffix + Path.GetExtension(png);
        FrameRunner.SaveFrame(path, scene, file);
        notes.Add($"- {path.Name}: a frame written to {file}");
    }
}

// The invariant culture keeps a decimal point in the figures, and the widths match the table
// header printed above.
static string Row(string path, string part, ReadOnlySpan<double> samples)
{
    var (median, p99) = FrameTimes.Percentiles(samples);
    return string.Create(CultureInfo.InvariantCulture, $"| {path,-6} | {part,-35} | {median,9:F2} | {p99,6:F2} |");
}

// Other work on the machine slows software GL down a lot: the heading says how busy it was.
static string MachineLoad()
{
    // The first field of this Linux file is the load average over the last minute; systems without
    // the file report "unknown".
    var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
    return $"{Environment.ProcessorCount} CPUs, load average {load}";
}

