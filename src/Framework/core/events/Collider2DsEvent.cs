using System.Collections.Generic;
using Engine.Events;
using Engine.Physics;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of 2-D colliders.</summary>
public class Collider2DsEvent : SceneEvent<IEnumerable<Collider>>
{
}
