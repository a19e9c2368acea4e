using Engine.Events;
using Engine.Physics;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a 2-D collider.</summary>
public class Collider2DEvent : SceneEvent<Collider>
{
}
