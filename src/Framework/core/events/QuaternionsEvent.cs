using System.Collections.Generic;
using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of rotations.</summary>
public class QuaternionsEvent : SceneEvent<IEnumerable<Quaternion>>
{
}
