using System;
using Kestavel.Core.Extensions;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Checkers;

/// <summary>The test of the scene-value checkers.</summary>
internal static class GameSceneComparison
{
    /// <summary>True when the referent names the same scene as <paramref name="scene"/>; both must be given.</summary>
    public static bool NameTheSameScene(GameScene? referent, GameScene? scene)
    {
        if (referent.IsNull())
        {
            throw new ArgumentNullException(nameof(referent), "The scene checker has no referent scene.");
        }
        if (scene.IsNull())
        {
            throw new ArgumentNullException(nameof(scene), "The scene checker has no scene to check.");
        }
        return referent!.Equals(scene!.Value);
    }
}
