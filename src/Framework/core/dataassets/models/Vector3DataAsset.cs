using System;
using System.Numerics;

namespace Kestavel.Core.DataAssets.Models;

/// <summary>A data asset holding one three-float vector.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class Vector3DataAsset : UDataAsset<Vector3>
{
    /// <summary>The vector (x, y, z) as (x, y).</summary>
    public static implicit operator Vector2(Vector3DataAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        Vector3 value = asset.Value;
        return new Vector2(value.X, value.Y);
    }
}
