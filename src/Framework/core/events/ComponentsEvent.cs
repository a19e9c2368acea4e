using System.Collections.Generic;
using Engine.Components;
using Engine.Events;

namespace Kestavel.Core.Events;

/// <summary>A scene-bindable event carrying a sequence of components.</summary>
public class ComponentsEvent : SceneEvent<IEnumerable<Component>>
{
}
