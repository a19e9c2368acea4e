using System;
using System.Collections.Generic;
using System.IO;
using Engine.Assets;
using Engine.Content;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;
using Engine.Scheduling;

namespace Engine.Resources;

/// <summary>
/// Read-only application resources: files under content/Resources/, loaded by their path without
/// extension ("Decks/Letters") as typed assets.
/// </summary>
/// <remarks>
/// <para>Built in: data assets (.json, of the type asked for or the one named by "$type"), <see cref="TextAsset"/>
/// (.txt, .json, .bytes, .csv) and raw bytes (<see cref="LoadBytes"/>). Other kinds (textures, sprites, fonts,
/// audio clips) are added with <see cref="RegisterLoader{T}"/>.</para>
/// <para>A loaded asset is cached by path and shared by reference: a second load returns the same object.
/// A missing resource, or one of another type than asked for, gives null and no exception.</para>
/// </remarks>
public static class Resources
{
    private static readonly ResourceCache s_cache = new();
    private static readonly object s_loadersGate = new();
    private static readonly List<ResourceLoader> s_builtInLoaders = new()
    {
        new ResourceLoader(typeof(DataAsset), [".json"], polymorphic: true, DecodeDataAsset),
        new ResourceLoader(typeof(TextAsset), [".txt", ".json", ".bytes", ".csv"], polymorphic: false, (_, bytes, _) => new TextAsset(bytes)),
    };
    private static List<ResourceLoader> s_addedLoaders = new();

    static Resources()
    {
        ContentLocation.RootChanged += ClearCache;
    }

    /// <summary>
    /// The content folder (the one holding Resources/ and StreamingAssets/). Found at run time unless set here or
    /// by the environment variable LETTERGAME_CONTENT; setting it (null goes back to discovery) clears the cache.
    /// </summary>
    public static string? ContentRoot
    {
        get => ContentLocation.Root;
        set => ContentLocation.Root = value;
    }

    /// <summary>The resource at <paramref name="path"/> as a <typeparamref name="T"/>, or null.</summary>
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>The resource at <paramref name="path"/> as a <paramref name="type"/>, or null.</summary>
    public static object? Load(string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }
        if (s_cache.Find(path, type) is { } cached)
        {
            return cached;
        }
        List<ResourceFile> files = ResourceFiles.Find(path);
        if (files.Count == 0)
        {
            return null;
        }
        foreach (ResourceLoader loader in LoadersInOrder())
        {
            if (!loader.CanProduce(type))
            {
                continue;
            }
            foreach (ResourceFile file in files)
            {
                if (loader.Accepts(file.Extension) && TryDecode(loader, file, type) is { } asset)
                {
                    return asset;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Starts loading the resource at <paramref name="path"/>; the request completes on the main thread at the
    /// next frame (when the runtime runs <see cref="FrameQueue"/>), with <see cref="ResourceRequest{T}.Asset"/> set.
    /// </summary>
    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest<T>(path);
        FrameQueue.Post(() => request.Finish(Load<T>(path)));
        return request;
    }

    /// <summary>Every resource in a folder and its subfolders that loads as a <typeparamref name="T"/>, by path in ordinal order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var assets = new List<T>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (string path in ResourceFiles.PathsUnder(folder ?? string.Empty))
        {
            if (Load<T>(path) is { } asset && seen.Add(asset))
            {
                assets.Add(asset);
            }
        }
        return assets.ToArray();
    }

    /// <summary>
    /// A fresh copy of the bytes of the resource file at <paramref name="path"/> (a ".bytes" file first, else the
    /// first file of that name by extension), or null. Bytes are not cached.
    /// </summary>
    public static byte[]? LoadBytes(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }
        List<ResourceFile> files = ResourceFiles.Find(path);
        if (files.Count == 0)
        {
            return null;
        }
        int bytesFile = files.FindIndex(f => string.Equals(f.Extension, ".bytes", StringComparison.OrdinalIgnoreCase));
        return ReadFile(files[Math.Max(bytesFile, 0)]);
    }

    /// <summary>
    /// Adds a decoder for assets of type <typeparamref name="T"/> from files with the given extensions
    /// (".png", "ogg"; "*" for any). <paramref name="decode"/> gets the resource path and the file's bytes and
    /// returns the asset, or null when the bytes are not such an asset (an exception is logged as an error and
    /// counts as null). Later registrations are tried first. A platform object left without a name is named
    /// after the file. Dispose the result to remove the decoder again.
    /// </summary>
    public static IDisposable RegisterLoader<T>(string[] extensions, Func<string, byte[], T?> decode) where T : class
    {
        ArgumentNullException.ThrowIfNull(decode);
        return AddLoader(new ResourceLoader(typeof(T), extensions, polymorphic: false, (file, bytes, _) => decode(file.ResourcePath, bytes)));
    }

    /// <summary>As <see cref="RegisterLoader{T}"/>, with the whole file given to the decoder (the Engine's own decoders name it in their error lines).</summary>
    internal static IDisposable RegisterFileLoader<T>(string[] extensions, Func<ResourceFile, byte[], T?> decode) where T : class
    {
        ArgumentNullException.ThrowIfNull(decode);
        return AddLoader(new ResourceLoader(typeof(T), extensions, polymorphic: false, (file, bytes, _) => decode(file, bytes)));
    }

    private static IDisposable AddLoader(ResourceLoader loader)
    {
        lock (s_loadersGate)
        {
            s_addedLoaders = new List<ResourceLoader>(s_addedLoaders) { loader };
        }
        return new LoaderRegistration(loader);
    }

    /// <summary>The resource path an asset was loaded from, or null for one built in code.</summary>
    public static string? PathOf(object asset) => asset is null ? null : s_cache.PathOf(asset);

    /// <summary>
    /// Releases the loaded assets that nothing references any more; completes at the next frame. Assets still
    /// referenced stay shared: loading their path again gives the same object.
    /// </summary>
    public static AsyncOperation UnloadUnused()
    {
        var operation = new AsyncOperation();
        FrameQueue.Post(() =>
        {
            ReleaseUnusedNow();
            operation.Complete();
        });
        return operation;
    }

    /// <summary>Releases the loaded assets that nothing references any more, now (the scene manager's release runs it too).</summary>
    internal static void ReleaseUnusedNow()
    {
        s_cache.ReleaseUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        s_cache.ReleaseUnused();
    }

    /// <summary>Forgets every loaded asset (for tests and for a change of content folder).</summary>
    public static void ClearCache() => s_cache.Clear();

    private static IEnumerable<ResourceLoader> LoadersInOrder()
    {
        List<ResourceLoader> added = s_addedLoaders;
        for (int i = added.Count - 1; i >= 0; i--)
        {
            yield return added[i];
        }
        foreach (ResourceLoader loader in s_builtInLoaders)
        {
            yield return loader;
        }
    }

    private static object? TryDecode(ResourceLoader loader, ResourceFile file, Type type)
    {
        byte[]? bytes = ReadFile(file);
        if (bytes is null || Decode(loader, file, bytes, type) is not { } asset)
        {
            return null;
        }
        if (s_cache.PathOf(asset) is null)
        {
            s_cache.Add(file.ResourcePath, asset);
        }
        return asset;
    }

    /// <summary>True when a registered or built-in loader makes a <paramref name="type"/> from files with this extension.</summary>
    internal static bool CanDecode(Type type, string extension)
    {
        foreach (ResourceLoader loader in LoadersInOrder())
        {
            if (loader.CanProduce(type) && loader.Accepts(extension))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Decodes bytes read from outside the resources folder with the loaders for its extension, in the order
    /// <see cref="Load(string, Type)"/> uses; nothing is cached.
    /// </summary>
    internal static object? DecodeUncached(ResourceFile file, byte[] bytes, Type type)
    {
        foreach (ResourceLoader loader in LoadersInOrder())
        {
            if (loader.CanProduce(type) && loader.Accepts(file.Extension) && Decode(loader, file, bytes, type) is { } asset)
            {
                return asset;
            }
        }
        return null;
    }

    private static object? Decode(ResourceLoader loader, ResourceFile file, byte[] bytes, Type type)
    {
        object? asset;
        try
        {
            asset = loader.Decode(file, bytes, type);
        }
        catch (Exception exception)
        {
            Log.Error($"[Resources] Could not load '{file.DisplayName}' as {type.Name}: {exception.Message}");
            return null;
        }
        if (asset is null || !type.IsInstanceOfType(asset))
        {
            return null;
        }
        if (asset is PlatformObject named && string.IsNullOrEmpty(named.Name))
        {
            named.Name = Path.GetFileNameWithoutExtension(file.FullPath);
        }
        return asset;
    }

    private static object? DecodeDataAsset(ResourceFile file, byte[] bytes, Type type) =>
        DataAssetDecoder.Decode(file, bytes, type, asset =>
        {
            // Shared before its fields are read, so that resources referring to each other resolve.
            if (file.IsResource)
            {
                s_cache.Add(file.ResourcePath, asset);
            }
        });

    private static byte[]? ReadFile(ResourceFile file)
    {
        try
        {
            return File.ReadAllBytes(file.FullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Resources] Could not read '{file.DisplayName}': {exception.Message}");
            return null;
        }
    }

    private sealed class LoaderRegistration : IDisposable
    {
        private ResourceLoader? _loader;

        public LoaderRegistration(ResourceLoader loader) => _loader = loader;

        public void Dispose()
        {
            if (_loader is null)
            {
                return;
            }
            lock (s_loadersGate)
            {
                var remaining = new List<ResourceLoader>(s_addedLoaders);
                remaining.Remove(_loader);
                s_addedLoaders = remaining;
            }
            _loader = null;
        }
    }
}
