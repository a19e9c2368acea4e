using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Checkers.Components;
using Kestavel.Core.SceneManagement.Events;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Checkers.Components;

/// <summary>Valid when the scene value names the same scene as the referent; both must be given.</summary>
public class GameSceneChecker : UChecker<GameScene>
{
    [Stored] private GameScene gameSceneReferent = null!;
    [Stored] private GameSceneEvent validGameScene = new();
    [Stored] private GameSceneEvent invalidGameScene = new();

    /// <summary>The scene compared with.</summary>
    public GameScene GameSceneReferent
    {
        get => gameSceneReferent;
        set => gameSceneReferent = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<GameScene> ValidObject => validGameScene;

    /// <inheritdoc />
    protected override SceneEvent<GameScene> InvalidObject => invalidGameScene;

    /// <inheritdoc />
    protected override bool CheckObject(GameScene obj) => GameSceneComparison.NameTheSameScene(gameSceneReferent, obj);
}
