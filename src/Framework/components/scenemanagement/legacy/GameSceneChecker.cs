using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.SceneManagement.Checkers;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Checkers.Components;

/// <summary>The older scene-value checker: valid when its scene names the same scene as the referent; both must be given.</summary>
[Obsolete("Use GameSceneChecker from Kestavel.Core.SceneManagement instead")]
public class GameSceneChecker : UChecker<GameScene>
{
    [Stored] private GameScene gameSceneReferent = null!;
    [Stored] private GameScene gameSceneToCheck = null!;
    [Stored] private Kestavel.Core.Events.GameSceneEvent validGameScene = new();
    [Stored] private Kestavel.Core.Events.GameSceneEvent invalidGameScene = new();

    /// <summary>The scene compared with.</summary>
    public GameScene GameSceneReferent
    {
        get => gameSceneReferent;
        set => gameSceneReferent = value;
    }

    /// <inheritdoc />
    public override GameScene ObjToCheck
    {
        get => gameSceneToCheck;
        set => gameSceneToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<GameScene> ValidObject => validGameScene;

    /// <inheritdoc />
    protected override SceneEvent<GameScene> InvalidObject => invalidGameScene;

    /// <inheritdoc />
    protected override bool CheckObject(GameScene obj) => GameSceneComparison.NameTheSameScene(gameSceneReferent, obj);
}
