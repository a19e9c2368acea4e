using System;
using System.Runtime.InteropServices;
using Desktop;
using Engine.Drawing;
using Engine.Maths;
using SkiaSharp;
using static SDL.SDL3;

namespace DrawingBenchmark;

/// <summary>
/// The game window's path: an SDL window with Skia on SDL's OpenGL context, drawn with the window's GPU context and
/// presented with a buffer swap. Drawing ends with Skia's flush to OpenGL, as in the game; the GPU's own work then
/// lands wherever the driver does it (often in the swap), unless <see cref="WaitForGpu"/> makes drawing wait for it.
/// </summary>
internal sealed unsafe class WindowPath : IFramePath
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    private readonly SdlPlatform _platform;
    private readonly GameWindow _window;
    private readonly GRContext _gpu;
    private readonly SKColor _background;
    private readonly string _description;

    private WindowPath(SdlPlatform platform, GameWindow window, GRContext gpu, Color background, string description)
    {
        _platform = platform;
        _window = window;
        _gpu = gpu;
        var c = background.ToColor32();
        _background = new SKColor(c.R, c.G, c.B, c.A);
        _description = description;
        Painter = new DrawListPainter(gpu);
    }

    public string Name => "OpenGL";

    public string Description => _description;

    public bool Presents => true;

    public DrawListPainter Painter { get; }

    /// <summary>Drawing waits until the GPU has finished the frame, so that present holds only the swap.</summary>
    public bool WaitForGpu { get; set; }

    /// <summary>Opens the window on SDL's usual video driver, or on the offscreen one when headless; fails without OpenGL.</summary>
    public static WindowPath Open(bool headless, Color background)
    {
        var platform = SdlPlatform.Start(headless);
        GameWindow? window = null;
        try
        {
            window = GameWindow.Open("Drawing benchmark", BenchmarkScene.Width, BenchmarkScene.Height);
            if (window.GpuContext is not GRContext gpu)
            {
                throw new InvalidOperationException($"The window draws with {window.SurfaceKind}, not OpenGL: there is no window path to measure.");
            }
            // Measure the drawing, not the wait for the display's refresh.
            var vsync = SDL_GL_SetSwapInterval(0) ? "vsync off" : window.HasVsync ? "vsync on (cannot be turned off)" : "no vsync";
            var description = $"window {window.PixelWidth} x {window.PixelHeight} on SDL '{platform.VideoDriver}', OpenGL {GlString(GlVersion)}, " +
                $"renderer {GlString(GlRenderer)}, {vsync}";
            return new WindowPath(platform, window, gpu, background, description);
        }
        catch
        {
            window?.Dispose();
            platform.Dispose();
            throw;
        }
    }

    public void BetweenFrames() => SDL_PumpEvents();

    public void Draw(DrawList list)
    {
        var canvas = _window.BeginFrame();
        canvas.Clear(_background);
        Painter.Paint(canvas, list, _window.PixelHeight);
        _gpu.Flush(submit: true, synchronous: WaitForGpu);
    }

    public void Present() => _window.Present();

    public void SavePng(string path) => _window.SaveScreenshot(path);

    public void Dispose()
    {
        Painter.Dispose();
        _window.Dispose();
        _platform.Dispose();
    }

    private static string GlString(uint name)
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null)
        {
            return "unknown";
        }
        return Marshal.PtrToStringUTF8((IntPtr)getString(name)) ?? "unknown";
    }
}
