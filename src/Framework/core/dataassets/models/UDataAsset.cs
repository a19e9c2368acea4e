using System;
using Engine.Assets;
using Engine.Serialization;

namespace Kestavel.Core.DataAssets.Models;

/// <summary>A data asset holding one value set in the editor, with no check and no change event.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public abstract class UDataAsset<T> : DataAsset
{
    [Stored] private T value = default!;

    /// <summary>The stored value.</summary>
    public T Value
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>The asset's <see cref="Value"/>.</summary>
    public static implicit operator T(UDataAsset<T> asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return asset.Value;
    }
}
