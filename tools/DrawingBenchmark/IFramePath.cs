using System;
using Engine.Drawing;

namespace DrawingBenchmark;

/// <summary>One way of getting a frame's draw list on screen: drawn with a painter, then presented.</summary>
internal interface IFramePath : IDisposable
{
    /// <summary>Short name for the table ("raster", "OpenGL").</summary>
    string Name { get; }

    /// <summary>What the path runs on, for the heading.</summary>
    string Description { get; }

    /// <summary>True when <see cref="Present"/> shows the frame somewhere (a window).</summary>
    bool Presents { get; }

    /// <summary>The painter the path draws with.</summary>
    DrawListPainter Painter { get; }

    /// <summary>Called between frames, outside the measured time (window events).</summary>
    void BetweenFrames();

    /// <summary>Clears the frame, paints the list and waits until the pixels are drawn.</summary>
    void Draw(DrawList list);

    /// <summary>Shows the drawn frame.</summary>
    void Present();

    /// <summary>Writes the frame drawn since the last present as a PNG file.</summary>
    void SavePng(string path);
}
