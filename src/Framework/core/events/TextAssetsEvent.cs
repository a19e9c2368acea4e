using System.Collections.Generic;
using Engine.Assets;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of text assets.</summary>
public class TextAssetsEvent : SceneEvent<IEnumerable<TextAsset>>
{
}
