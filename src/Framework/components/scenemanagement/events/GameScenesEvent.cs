using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Events;

/// <summary>A scene-bindable event carrying a sequence of scene values.</summary>
public class GameScenesEvent : SceneEvent<IEnumerable<GameScene>>
{
}
