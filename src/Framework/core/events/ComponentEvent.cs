using Engine.Components;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a component.</summary>
public class ComponentEvent : SceneEvent<Component>
{
}
