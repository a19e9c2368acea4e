using System.Numerics;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a rotation.</summary>
public class QuaternionEvent : SceneEvent<Quaternion>
{
}
