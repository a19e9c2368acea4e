/*
 * Draws frames in main memory and shows them through an SDL renderer. TryCreate makes the
 * renderer; then each frame calls BeginFrame for a Skia surface to draw on and Present to copy its
 * pixels into a texture and show it. Surface and texture are a pair of the same size, made and
 * released together. The object owns both and the renderer, and frees them in Dispose.
 */
using System;
using Engine.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Skia's raster surface copied each frame into an SDL streaming texture: the path without OpenGL.</summary>
internal sealed unsafe class RasterFrameSurface : IFrameSurface
{
    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private SKSurface? _surface;
    private int _width;
    private int _height;

    private RasterFrameSurface(SDL_Renderer* renderer, bool hasVsync)
    {
        _renderer = renderer;
        HasVsync = hasVsync;
    }

    /// <inheritdoc />
    public string Kind => "raster";

    /// <inheritdoc />
    public bool HasVsync { get; }

    /// <inheritdoc />
    public GRContext? GpuContext => null;

    /// <summary>The SDL renderer's name ("software", "opengl" ...).</summary>
    public string RendererName => SDL_GetRendererName(_renderer) ?? "unknown";

    /// <summary>Makes an SDL renderer on the window; null, after a warning, when there is none.</summary>
    public static RasterFrameSurface? TryCreate(SDL_Window* window)
    {
        SDL_Renderer* renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            Log.Warning($"No SDL renderer: {SDL_GetError()}");
            return null;
        }
        // The result is kept as HasVsync: a refusal is not an error, it only means that presenting
        // does not wait for the display.
        bool vsync = SDL_SetRenderVSync(renderer, 1);
        return new RasterFrameSurface(renderer, vsync);
    }

    /// <inheritdoc />
    public SKSurface BeginFrame(int width, int height)
    {
        // While the size stays the same the same surface comes back, with the last frame's pixels
        // still on it.
        if (_surface is null || width != _width || height != _height)
        {
            DisposeTargets();
            // Skia's BGRA is SDL's ARGB8888 in memory.
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException($"Skia cannot make a {width} x {height} raster surface.");
            _texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
            if (_texture == null)
            {
                throw new InvalidOperationException($"SDL cannot make a {width} x {height} texture: {SDL_GetError()}");
            }
            // Without blending the texture replaces what the renderer held, so alpha in the frame
            // does not mix with older content.
            SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            _width = width;
            _height = height;
        }
        return _surface;
    }

    /// <inheritdoc />
    public void Present()
    {
        // Needs an earlier BeginFrame, which makes the surface and texture. PeekPixels gives
        // access to the surface's own memory, and RowBytes tells SDL how far apart the rows are.
        SKPixmap pixels = _surface!.PeekPixels();
        SDL_UpdateTexture(_texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_RenderTexture(_renderer, _texture, null, null);
        SDL_RenderPresent(_renderer);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // The texture goes first, since destroying an SDL renderer also frees its textures and
        // would leave the pointer dangling.
        DisposeTargets();
        SDL_DestroyRenderer(_renderer);
    }

    /// <summary>
    /// Clearing both fields lets this run before the first frame and repeatedly without freeing
    /// anything twice.
    /// </summary>
    private void DisposeTargets()
    {
        _surface?.Dispose();
        _surface = null;
        if (_texture != null)
        {
            SDL_DestroyTexture(_texture);
            _texture = null;
        }
    }
}
