using System;
using System.Collections.Generic;
using Engine.Assets;
using Engine.Components;
using Engine.Serialization;

namespace Kestavel.Core.Holders.Components;

/// <summary>Keeps data assets referenced, so that they stay loaded for as long as the component exists.</summary>
[OnePerObject]
public class DataAssetsContainer : Component
{
    // Deprecated: kept for stored scenes, nothing reads it.
    [Stored] private DataAsset[] dataAssets = Array.Empty<DataAsset>();
    [Stored] private List<DataAsset> objects = new();

    /// <summary>Keeps one more reference to the asset; the same asset may be kept more than once.</summary>
    public void Add(DataAsset asset) => objects.Add(asset);

    /// <summary>Drops the first reference to the asset, if any.</summary>
    public void Remove(DataAsset asset) => objects.Remove(asset);
}
