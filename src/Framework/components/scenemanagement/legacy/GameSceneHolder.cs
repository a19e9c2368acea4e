using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Holders.Models;

/// <summary>The older shared reference to a scene value.</summary>
public class GameSceneHolder : UClassHolder<GameScene>
{
}
