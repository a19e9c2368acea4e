using System.Collections.Generic;
using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of two-float vectors.</summary>
public class Vector2sEvent : SceneEvent<IEnumerable<Vector2>>
{
}
