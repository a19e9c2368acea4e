using System.Collections;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Serialization;
using Kestavel.Core.Registers;
using Kestavel.Core.Routines;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.Games.Components;

/// <summary>
/// The older scene changer: loads a scene by name through a loading scene named after its template, staying there at
/// least a minimum time. It exists for one change: it makes itself persistent and registered when the change starts
/// and destroys itself once the next scene has loaded.
/// </summary>
public class SceneChanger : Component
{
    [Stored] private float minimumTimeToWaitOnLoading = 1f;
    [Stored] private SceneObject loadingTemplate = null!;

    /// <summary>The template shown while loading; its name is the loading scene's name.</summary>
    public SceneObject LoadingTemplate
    {
        get => loadingTemplate;
        set => loadingTemplate = value;
    }

    /// <summary>Loads the named scene at once in place of every loaded scene.</summary>
    public void GoTo(string sceneName) => SceneManager.LoadScene(sceneName);

    /// <summary>Has no effect: this changer works by scene name.</summary>
    public void GoTo(GameScene gameScene)
    {
    }

    /// <summary>Starts the change through the loading scene towards the named scene.</summary>
    public void GoToAsync(string sceneName) => StartRoutine(Loading(sceneName));

    /// <summary>Has no effect: this changer works by scene name.</summary>
    public void GoToAsync(GameScene gameScene)
    {
    }

    private IEnumerator Loading(string sceneName)
    {
        Transform.SetParent(null);
        SceneObject.KeepAcrossSceneLoads();
        Registry.Instance.Register(this);

        float start = Engine.Timing.Time.GameTime;
        Scene left = SceneManager.ActiveScene;

        string loadingSceneName = loadingTemplate.Name;
        Scene? loadingScene = SceneManager.FindLoadedScene(loadingSceneName) is null ? SceneManager.CreateScene(loadingSceneName) : null;
        loadingTemplate.SetActive(false);
        SceneObject instance = PlatformObject.Instantiate(loadingTemplate);
        if (loadingScene is null || !SceneManager.SetActiveScene(loadingScene))
        {
            Log.Error("[SCENE MANAGEMENT] Cannot active the loading scene. Synchronized GoTo called.", this);
            PlatformObject.Destroy(instance);
            SceneManager.LoadScene(sceneName);
            Registry.Instance.Unregister(this);
            yield break;
        }
        SceneManager.MoveObjectToScene(instance, loadingScene);
        instance.SetActive(true);

        yield return SceneManager.UnloadSceneAsync(left);
        yield return SceneManager.UnloadUnusedAssets();

        float elapsed = Engine.Timing.Time.GameTime - start;
        if (elapsed <= minimumTimeToWaitOnLoading)
        {
            yield return RoutineWaiter.ForSeconds(minimumTimeToWaitOnLoading - elapsed);
        }

        yield return SceneManager.LoadSceneAsync(sceneName);
        Registry.Instance.Unregister(this);
        Destroy(SceneObject);
    }
}
