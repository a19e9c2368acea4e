using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a three-float vector.</summary>
public class Vector3Event : SceneEvent<Vector3>
{
}
