using System;
using System.Numerics;

namespace Kestavel.Core.DataAssets.Models;

/// <summary>A data asset holding one two-float vector.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class Vector2DataAsset : UDataAsset<Vector2>
{
    /// <summary>The vector (x, y) as (x, y, 0).</summary>
    public static implicit operator Vector3(Vector2DataAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return new Vector3(asset.Value, 0f);
    }
}
