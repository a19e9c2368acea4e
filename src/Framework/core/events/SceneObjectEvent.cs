using Engine.Events;
using Engine.Objects;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a scene object.</summary>
public class SceneObjectEvent : SceneEvent<SceneObject>
{
}
