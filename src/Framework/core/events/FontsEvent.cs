using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of fonts.</summary>
public class FontsEvent : SceneEvent<IEnumerable<FontAsset>>
{
}
