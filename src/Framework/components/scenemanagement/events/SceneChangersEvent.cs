using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.SceneManagement.Components;

namespace Kestavel.Core.SceneManagement.Events;

/// <summary>A scene-bindable event carrying a sequence of scene changers.</summary>
public class SceneChangersEvent : SceneEvent<IEnumerable<SceneChanger>>
{
}
