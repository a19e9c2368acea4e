using System;
using SkiaSharp;

namespace Desktop;

/// <summary>What a window draws into each frame: Skia on OpenGL, or a raster surface copied to an SDL texture.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>"OpenGL" or "raster", for the start-up log.</summary>
    string Kind { get; }

    /// <summary>True when presenting waits for the display's refresh.</summary>
    bool HasVsync { get; }

    /// <summary>Skia's GPU context, or null for a raster surface.</summary>
    GRContext? GpuContext { get; }

    /// <summary>The surface for a frame of the given pixel size, recreated when the size changed.</summary>
    SKSurface BeginFrame(int width, int height);

    /// <summary>Shows what was drawn since <see cref="BeginFrame"/>.</summary>
    void Present();
}
