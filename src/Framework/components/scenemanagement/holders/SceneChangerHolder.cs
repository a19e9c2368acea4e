using Engine.Objects;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.SceneManagement.Components;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Holders.Models;

/// <summary>A shared reference to the scene changer, with its operations applied to the one held.</summary>
public class SceneChangerHolder : UClassHolder<SceneChanger>
{
    /// <summary>Starts the held changer's change towards <paramref name="scene"/>.</summary>
    public void GoTo(GameScene scene) => Value.GoTo(scene);

    /// <summary>Starts the held changer's change towards <paramref name="scene"/>.</summary>
    public void GoToAsync(GameScene scene) => Value.GoTo(scene);

    /// <summary>The held changer's instant load.</summary>
    public void GoToInstantly(GameScene scene) => Value.GoToInstantly(scene);

    /// <summary>Starts the held changer's change towards its current scene.</summary>
    public void ReloadCurrentScene() => Value.ReloadCurrentScene();

    /// <summary>Releases the held changer's pause.</summary>
    public void Continue() => Value.Continue();

    /// <summary>Releases the held changer's pause, whatever the value.</summary>
    public void SetWaitOnLoading(bool wait) => Value.Continue();

    /// <summary>Sets the held changer's default loading template.</summary>
    public void SetDefaultLoadingTemplate(SceneObject template) => Value.DefaultLoadingTemplate = template;

    /// <summary>Sets the held changer's default loading template.</summary>
    public void SetLoadingTemplate(SceneObject template) => Value.DefaultLoadingTemplate = template;
}
