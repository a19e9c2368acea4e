using System;
using System.Collections.Generic;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// The images and image shaders a painter uses for each texture. With a GPU context each texture is uploaded once
/// per <see cref="Texture.Version"/>; entries unused for a while, or of disposed textures, are released.
/// </summary>
internal sealed class TextureImageCache : IDisposable
{
    private const int UnusedFramesBeforeRelease = 240;

    private readonly Dictionary<Texture, Entry> _entries = new();
    private int _frame;

    public TextureImageCache(GRContext? gpu)
    {
        Gpu = gpu;
    }

    /// <summary>The GPU context images are uploaded to, or null for raster drawing.</summary>
    public GRContext? Gpu { get; }

    /// <summary>Number of textures with a cached entry.</summary>
    public int Count => _entries.Count;

    /// <summary>Number of images uploaded to the GPU so far.</summary>
    public int UploadCount { get; private set; }

    /// <summary>Counts frames and now and then releases entries nobody drew.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % UnusedFramesBeforeRelease != 0)
        {
            return;
        }
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsDisposed || _frame - entry.LastUsedFrame > UnusedFramesBeforeRelease)
            {
                entry.Release();
                _entries.Remove(texture);
            }
        }
    }

    /// <summary>The image to draw for a texture, or null when it has none (never applied or disposed).</summary>
    public SKImage? ImageFor(Texture texture) => EntryFor(texture)?.Image;

    /// <summary>An image shader of the texture in image pixels (top-left origin), kept while the arguments stay the same.</summary>
    public SKShader? ShaderFor(Texture texture, SKShaderTileMode tile, SKSamplingOptions sampling)
    {
        var entry = EntryFor(texture);
        if (entry?.Image is null)
        {
            return null;
        }
        if (entry.Shader is null || entry.ShaderTile != tile || entry.ShaderSampling != sampling)
        {
            entry.Shader?.Dispose();
            entry.Shader = entry.Image.ToShader(tile, tile, sampling);
            entry.ShaderTile = tile;
            entry.ShaderSampling = sampling;
        }
        return entry.Shader;
    }

    /// <summary>Releases every entry.</summary>
    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Release();
        }
        _entries.Clear();
    }

    private Entry? EntryFor(Texture texture)
    {
        var source = texture.IsDisposed ? null : texture.Image;
        if (source is null)
        {
            return null;
        }
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry();
            _entries.Add(texture, entry);
        }
        entry.LastUsedFrame = _frame;
        if (entry.Image is null || entry.Version != texture.Version)
        {
            entry.Release();
            entry.Version = texture.Version;
            var uploaded = Gpu is null ? null : source.ToTextureImage(Gpu, texture.HasMipmaps);
            entry.Image = uploaded ?? source;
            entry.OwnsImage = uploaded is not null;
            if (uploaded is not null)
            {
                UploadCount++;
            }
        }
        return entry;
    }

    private sealed class Entry
    {
        public int Version;
        public SKImage? Image;
        public bool OwnsImage;
        public SKShader? Shader;
        public SKShaderTileMode ShaderTile;
        public SKSamplingOptions ShaderSampling;
        public int LastUsedFrame;

        public void Release()
        {
            Shader?.Dispose();
            Shader = null;
            if (OwnsImage)
            {
                Image?.Dispose();
            }
            Image = null;
            OwnsImage = false;
        }
    }
}
