using System.Collections.Generic;
using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of three-float vectors.</summary>
public class Vector3sEvent : SceneEvent<IEnumerable<Vector3>>
{
}
