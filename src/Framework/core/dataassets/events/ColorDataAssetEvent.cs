using System;
using Engine.Events;
using Kestavel.Core.DataAssets.Models;

namespace Kestavel.Core.DataAssets.Events;

/// <summary>A scene-bindable event carrying a <see cref="ColorDataAsset"/>.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class ColorDataAssetEvent : SceneEvent<ColorDataAsset>
{
}
