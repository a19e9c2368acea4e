using System;
using System.IO;
using System.Numerics;
using Engine.Device;
using Engine.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// The SDL window with its drawing surface: Skia on OpenGL where there is GL, else a raster surface.
/// Sizes and positions are physical pixels.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private SDL_Window* _window;
    private IFrameSurface _surface;
    private SKSurface? _frame;

    private GameWindow(SDL_Window* window, IFrameSurface surface)
    {
        _window = window;
        _surface = surface;
        UpdatePixelSize();
    }

    /// <summary>Width of the drawable area in pixels.</summary>
    public int PixelWidth { get; private set; }

    /// <summary>Height of the drawable area in pixels.</summary>
    public int PixelHeight { get; private set; }

    /// <summary>Pixels per window coordinate (2 on a doubled HiDPI display).</summary>
    public float PixelDensity
    {
        get
        {
            float density = SDL_GetWindowPixelDensity(_window);
            return density > 0 ? density : 1f;
        }
    }

    /// <summary>"OpenGL" or "raster".</summary>
    public string SurfaceKind => _surface.Kind;

    /// <summary>True when presenting waits for the display's refresh.</summary>
    public bool HasVsync => _surface.HasVsync;

    /// <summary>SDL's id of the window, as carried by its events.</summary>
    public SDL_WindowID Id => SDL_GetWindowID(_window);

    /// <summary>Skia's GPU context of the window's OpenGL surface; null on the raster surface.</summary>
    public GRContext? GpuContext => _surface.GpuContext;

    /// <summary>The current mode of the display the window is on; the window's own size when SDL cannot tell.</summary>
    public DisplayMode DisplayMode()
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        return mode == null
            ? new DisplayMode(PixelWidth, PixelHeight, 0f)
            : new DisplayMode(mode->w, mode->h, mode->refresh_rate);
    }

    /// <summary>Opens a resizable, HiDPI-aware window of a size in window coordinates, on OpenGL when possible.</summary>
    public static GameWindow Open(string title, int width, int height)
    {
        const SDL_WindowFlags baseFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        GlFrameSurface.SetWindowAttributes();
        SDL_Window* window = SDL_CreateWindow(title, width, height, baseFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null)
        {
            GlFrameSurface? gl = GlFrameSurface.TryCreate(window);
            if (gl is not null)
            {
                return Opened(window, gl);
            }
            SDL_DestroyWindow(window);
        }
        else
        {
            Log.Warning($"No OpenGL window: {SDL_GetError()}");
        }

        window = SDL_CreateWindow(title, width, height, baseFlags);
        if (window == null)
        {
            throw new InvalidOperationException($"SDL cannot open a window: {SDL_GetError()}");
        }
        RasterFrameSurface? raster = RasterFrameSurface.TryCreate(window);
        if (raster is null)
        {
            SDL_DestroyWindow(window);
            throw new InvalidOperationException("SDL can neither draw with OpenGL nor with a renderer on this window.");
        }
        Log.Info($"Drawing falls back to a raster surface through SDL's '{raster.RendererName}' renderer.");
        return Opened(window, raster);
    }

    /// <summary>Millimetres per pixel of the X11 screen the window is on; false when it is not on X11 or the server does not say.</summary>
    public bool TryGetX11PixelSize(out Vector2 millimetresPerPixel)
    {
        millimetresPerPixel = default;
        SDL_PropertiesID properties = SDL_GetWindowProperties(_window);
        IntPtr display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            return false;
        }
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return X11Screen.TryMillimetresPerPixel(display, screen, out millimetresPerPixel);
    }

    /// <summary>Reads the window's pixel size again (after a resize or a display change).</summary>
    public void UpdatePixelSize()
    {
        int w;
        int h;
        if (SDL_GetWindowSizeInPixels(_window, &w, &h))
        {
            PixelWidth = Math.Max(1, w);
            PixelHeight = Math.Max(1, h);
        }
    }

    /// <summary>The canvas for this frame, sized to the window's pixels.</summary>
    public SKCanvas BeginFrame()
    {
        _frame = _surface.BeginFrame(PixelWidth, PixelHeight);
        return _frame.Canvas;
    }

    /// <summary>What was drawn this frame, upright, straight alpha (call before <see cref="Present"/>); the caller disposes it.</summary>
    public SKBitmap ReadFrame()
    {
        if (_frame is null)
        {
            throw new InvalidOperationException("No frame has been drawn yet.");
        }
        _frame.Canvas.Flush();
        var bitmap = new SKBitmap(new SKImageInfo(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!_frame.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            bitmap.Dispose();
            throw new InvalidOperationException("The frame's pixels cannot be read back.");
        }
        return bitmap;
    }

    /// <summary>Saves what was drawn this frame as a PNG file (call before <see cref="Present"/>).</summary>
    public void SaveScreenshot(string path)
    {
        using SKBitmap bitmap = ReadFrame();
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        using (FileStream file = File.Create(path))
        using (SKPixmap pixmap = bitmap.PeekPixels())
        {
            if (!pixmap.Encode(file, SKEncodedImageFormat.Png, 100))
            {
                throw new InvalidOperationException($"The frame cannot be encoded as PNG into '{path}'.");
            }
        }
        Log.Info($"Screenshot saved: {path} ({PixelWidth} x {PixelHeight})");
    }

    /// <summary>Shows the frame.</summary>
    public void Present()
    {
        _surface.Present();
        _frame = null;
    }

    /// <summary>Closes the window.</summary>
    public void Dispose()
    {
        if (_window != null)
        {
            _surface.Dispose();
            SDL_DestroyWindow(_window);
            _window = null;
        }
    }

    internal SDL_Window* Handle => _window;

    private static GameWindow Opened(SDL_Window* window, IFrameSurface surface)
    {
        var opened = new GameWindow(window, surface);
        Log.Info($"Window {opened.PixelWidth} x {opened.PixelHeight} pixels, drawing with {surface.Kind}" +
            (surface.HasVsync ? ", vsync on" : ", vsync off"));
        return opened;
    }
}
