/*
 * Turns an injected colour asset into a colour event. The value is read at injection, so a later
 * change to the asset raises nothing here.
 */
using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.DataAssets.Events;
using Kestavel.Core.DataAssets.Models;
using Kestavel.Core.Events;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.DataAssets.Injectors.Components;

/// <summary>Injects the colour of a <see cref="ColorDataAsset"/>.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class ColorDataAssetInjector : UInjector<ColorDataAsset>
{
    [Stored] private ColorEvent color = new();
    /// <summary>
    /// Handed to the base class through ObjectInjected; this class does not raise it.
    /// </summary>
    [Stored] private ColorDataAssetEvent colorDataAssetInjected = new();

    /// <inheritdoc />
    protected override SceneEvent<ColorDataAsset>? ObjectInjected => colorDataAssetInjected;

    /// <inheritdoc />
    protected override void InjectObject(ColorDataAsset obj) => color.Invoke(obj.Value);
}
