using Engine.Events;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Events;

/// <summary>A scene-bindable event carrying a scene value.</summary>
public class GameSceneEvent : SceneEvent<GameScene>
{
}
