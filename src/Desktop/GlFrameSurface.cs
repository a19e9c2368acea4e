/*
 * Sets up the OpenGL path for the window and hands out one Skia surface per frame.
 * SetWindowAttributes must run before the window is created; TryCreate then makes the context
 * current, and the later methods rely on it staying so. Each frame goes through BeginFrame,
 * drawing by the caller, then Present. The surface is kept between frames and rebuilt when the
 * size changes. The window belongs to the caller, which destroys it after Dispose.
 */
using System;
using Engine.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Skia on SDL's OpenGL context, drawing into the window's framebuffer 0 (bottom-left origin).</summary>
internal sealed unsafe class GlFrameSurface : IFrameSurface
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// Held in a field so the garbage collector cannot reclaim the delegate while native code may
    /// still call through it.
    /// </summary>
    private readonly GRGlGetProcedureAddressDelegate _getProcAddress;
    private readonly GRGlInterface _interface;
    private readonly GRContext _grContext;
    private readonly int _stencilBits;
    private readonly int _sampleCount;
    private GRBackendRenderTarget? _renderTarget;
    private SKSurface? _surface;
    private int _width;
    private int _height;

    private GlFrameSurface(SDL_Window* window, SDL_GLContextState* context, GRGlGetProcedureAddressDelegate getProcAddress,
        GRGlInterface glInterface, GRContext grContext, bool hasVsync)
    {
        _window = window;
        _context = context;
        _getProcAddress = getProcAddress;
        _interface = glInterface;
        _grContext = grContext;
        HasVsync = hasVsync;
        int stencil;
        int samples;
        // Reads what the context really got, since the attributes set before window creation are
        // only requests; a failed query counts as 0. Both counts describe framebuffer 0 to Skia in
        // BeginFrame.
        _stencilBits = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil) ? stencil : 0;
        _sampleCount = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples) ? samples : 0;
    }

    /// <inheritdoc />
    public string Kind => "OpenGL";

    /// <inheritdoc />
    public bool HasVsync { get; }

    /// <inheritdoc />
    public GRContext? GpuContext => _grContext;

    /// <summary>Asks SDL for the attributes the GL window must be created with (before the window).</summary>
    public static void SetWindowAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>Makes a GL context on the window and Skia on it; null, after a warning, when either fails.</summary>
    public static GlFrameSurface? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            Log.Warning($"No OpenGL context: {SDL_GetError()}");
            return null;
        }
        // From here on each failure destroys the context but leaves the window, which
        // GameWindow.Open destroys before it tries a raster one.
        if (!SDL_GL_MakeCurrent(window, context))
        {
            Log.Warning($"OpenGL context cannot be made current: {SDL_GetError()}");
            SDL_GL_DestroyContext(context);
            return null;
        }
        // A refusal is not an error: the result becomes HasVsync, and without it HostLoop paces
        // windowed frames by its own delay.
        bool vsync = SDL_GL_SetSwapInterval(1);

        GRGlGetProcedureAddressDelegate getProcAddress = GetProcAddress;
        // Desktop GL is tried first, and GLES only when that gives null.
        GRGlInterface? glInterface = GRGlInterface.CreateOpenGl(getProcAddress) ?? GRGlInterface.CreateGles(getProcAddress);
        GRContext? grContext = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (grContext is null)
        {
            Log.Warning("Skia cannot draw on this OpenGL context.");
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlFrameSurface(window, context, getProcAddress, glInterface!, grContext, vsync);
    }

    /// <inheritdoc />
    public SKSurface BeginFrame(int width, int height)
    {
        // With 1280 x 800 stored, another 1280 x 800 call returns the same surface, while 1600 x
        // 800 rebuilds it.
        if (_surface is null || width != _width || height != _height)
        {
            DisposeTarget();
            _renderTarget = new GRBackendRenderTarget(width, height, _sampleCount, _stencilBits,
                new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_grContext, _renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException($"Skia cannot make a {width} x {height} surface on the OpenGL framebuffer.");
            // Stored only once creation has succeeded; after a throw _surface is still null, so
            // the next call tries again.
            _width = width;
            _height = height;
        }
        return _surface;
    }

    /// <inheritdoc />
    public void Present()
    {
        // Submits the drawing Skia still has queued, so that it reaches the back buffer before the
        // swap shows it.
        _grContext.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // Skia's objects go before the GL context, because releasing them can need GL calls.
        DisposeTarget();
        _grContext.Dispose();
        _interface.Dispose();
        GC.KeepAlive(_getProcAddress);
        SDL_GL_DestroyContext(_context);
    }

    // Under GLX, SDL returns a non-null stub for any name and Skia crashes probing EGL entry points.
    private static IntPtr GetProcAddress(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void DisposeTarget()
    {
        // The surface draws into the render target, so it goes first. Clearing both fields makes a
        // repeated call harmless.
        _surface?.Dispose();
        _surface = null;
        _renderTarget?.Dispose();
        _renderTarget = null;
    }
}
