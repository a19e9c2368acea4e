using System;
using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.DataAssets.Models;

namespace Kestavel.Core.DataAssets.Events;

/// <summary>A scene-bindable event carrying a sequence of <see cref="ColorDataAsset"/>.</summary>
[Obsolete("TO REPLACE BY HOLDER")]
public class ColorDataAssetsEvent : SceneEvent<IEnumerable<ColorDataAsset>>
{
}
