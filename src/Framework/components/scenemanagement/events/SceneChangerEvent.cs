using Engine.Events;
using Kestavel.Core.SceneManagement.Components;

namespace Kestavel.Core.SceneManagement.Events;

/// <summary>A scene-bindable event carrying a scene changer.</summary>
public class SceneChangerEvent : SceneEvent<SceneChanger>
{
}
