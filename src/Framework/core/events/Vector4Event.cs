using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a four-float vector.</summary>
public class Vector4Event : SceneEvent<Vector4>
{
}
