using System;
using Engine.Events;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Events;

/// <summary>The older scene-bindable event carrying a scene value.</summary>
[Obsolete("Use GameSceneEvent from Kestavel.Core.SceneManagement instead")]
public class GameSceneEvent : SceneEvent<GameScene>
{
}
