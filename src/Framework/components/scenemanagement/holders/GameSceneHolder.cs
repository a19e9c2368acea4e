using Kestavel.Core.Holders.Models;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Holders.Models;

/// <summary>A shared reference to a scene value.</summary>
public class GameSceneHolder : UClassHolder<GameScene>
{
}
