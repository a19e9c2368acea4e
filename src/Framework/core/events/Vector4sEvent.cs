using System.Collections.Generic;
using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of four-float vectors.</summary>
public class Vector4sEvent : SceneEvent<IEnumerable<Vector4>>
{
}
