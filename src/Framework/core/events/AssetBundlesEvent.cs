using System.Collections.Generic;
using Engine.Assets;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of asset bundles.</summary>
public class AssetBundlesEvent : SceneEvent<IEnumerable<AssetBundle>>
{
}
