using Engine.Assets;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying an asset bundle.</summary>
public class AssetBundleEvent : SceneEvent<AssetBundle>
{
}
