using Engine.Drawing;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sprite.</summary>
public class SpriteEvent : SceneEvent<Sprite>
{
}
