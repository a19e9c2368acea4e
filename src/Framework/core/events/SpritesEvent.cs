using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of sprites.</summary>
public class SpritesEvent : SceneEvent<IEnumerable<Sprite>>
{
}
