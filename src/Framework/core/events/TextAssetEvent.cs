using Engine.Assets;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a text asset.</summary>
public class TextAssetEvent : SceneEvent<TextAsset>
{
}
