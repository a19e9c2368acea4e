using Engine.Objects;
using Engine.Scenes;
using Kestavel.Core.Games.Components;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Games.Holders.Models;

/// <summary>A shared reference to the older scene changer, with its operations applied to the one held.</summary>
public class SceneChangerHolder : UClassHolder<SceneChanger>
{
    /// <summary>Sets the held changer's loading template.</summary>
    public SceneObject LoadingTemplate
    {
        set => Value.LoadingTemplate = value;
    }

    /// <summary>Loads the named scene at once in place of every loaded scene.</summary>
    public void GoTo(string sceneName) => SceneManager.LoadScene(sceneName);

    /// <summary>Has no effect: the older changer works by scene name.</summary>
    public void GoTo(GameScene gameScene)
    {
    }

    /// <summary>Starts the held changer's change towards the named scene.</summary>
    public void GoToAsync(string sceneName) => Value.GoToAsync(sceneName);

    /// <summary>Has no effect: the older changer works by scene name.</summary>
    public void GoToAsync(GameScene gameScene)
    {
    }
}
