using Engine.Events;
using Engine.Objects;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a transform.</summary>
public class TransformEvent : SceneEvent<Transform>
{
}
