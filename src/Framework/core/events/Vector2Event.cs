using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a two-float vector.</summary>
public class Vector2Event : SceneEvent<Vector2>
{
}
