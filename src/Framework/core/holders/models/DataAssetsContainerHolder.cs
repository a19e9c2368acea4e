using Engine.Assets;
using Kestavel.Core.Holders.Components;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a <see cref="DataAssetsContainer"/>, through which other scenes keep assets loaded.</summary>
public class DataAssetsContainerHolder : UClassHolder<DataAssetsContainer>
{
    /// <summary>Adds the asset to the held container.</summary>
    public void Add(DataAsset asset) => Value.Add(asset);

    /// <summary>Removes the asset from the held container.</summary>
    public void Remove(DataAsset asset) => Value.Remove(asset);
}
