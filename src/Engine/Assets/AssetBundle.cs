using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Assets;

/// <summary>A named package of assets, each found by its name (ordinal).</summary>
public sealed class AssetBundle : PlatformObject
{
    private readonly Dictionary<string, PlatformObject> _assets = new(StringComparer.Ordinal);

    /// <summary>Creates an empty bundle.</summary>
    public AssetBundle(string name)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
    }

    /// <summary>The names of the bundle's assets.</summary>
    public IReadOnlyCollection<string> AssetNames => _assets.Keys;

    /// <summary>Puts an asset in the bundle under a name; a name already used is refused.</summary>
    public void Add(string assetName, PlatformObject asset)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        ArgumentNullException.ThrowIfNull(asset);
        if (!_assets.TryAdd(assetName, asset))
        {
            throw new ArgumentException($"The bundle '{Name}' already holds an asset named '{assetName}'.", nameof(assetName));
        }
    }

    /// <summary>True when the bundle holds an asset of that name.</summary>
    public bool Contains(string assetName) => _assets.ContainsKey(assetName);

    /// <summary>The asset of that name when it is a live <typeparamref name="T"/>; otherwise null.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : PlatformObject =>
        _assets.TryGetValue(assetName, out PlatformObject? asset) && IsAlive(asset) ? asset as T : null;
}
