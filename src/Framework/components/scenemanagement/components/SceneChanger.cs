using System;
using System.Collections;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;
using Engine.Scenes;
using Engine.Serialization;
using Kestavel.Core.Extensions;
using Kestavel.Core.Routines;
using Kestavel.Core.SceneManagement.Events;
using Kestavel.Core.SceneManagement.Models;

namespace Kestavel.Core.SceneManagement.Components;

/// <summary>
/// Changes scene through an empty intermediate scene that shows the transition while the old scene is unloaded and
/// the new one loaded, pausing after the unload, and after the loading transition is shown, until
/// <see cref="Continue"/>. Its scene object must survive scene loads. One change runs at a time.
/// </summary>
public class SceneChanger : Component
{
    /// <summary>Name of the scene made at run time to hold the transition.</summary>
    public const string IntermediateSceneName = "IntermediateScene";

    private const string TAG = "[SCENE MANAGEMENT] ";

    [Stored] private GameScene firstScene = null!;
    [Stored] private SceneObject? defaultLoadingTemplate;
    [Stored] private GameSceneEvent goToCalled = new();
    [Stored] private GameSceneEvent currentSceneUnloading = new();
    [Stored] private GameSceneEvent currentSceneUnloaded = new();
    [Stored] private GameSceneEvent nextSceneLoading = new();
    [Stored] private GameSceneEvent nextSceneLoaded = new();
    private bool wait;
    private GameScene? currentScene;
    private WaitForEndOfFrame forEndOfFrame = null!;
    private WaitWhile whileWaiting = null!;
    private bool isChanging;

    /// <summary>Used when the scene being left has no unloading template.</summary>
    public SceneObject? DefaultLoadingTemplate
    {
        get => defaultLoadingTemplate;
        set => defaultLoadingTemplate = value;
    }

    /// <summary>The scene the changer believes is shown.</summary>
    public GameScene? CurrentScene => currentScene;

    /// <summary>True while a change runs.</summary>
    public bool IsChanging => isChanging;

    /// <summary>Starts the change towards <paramref name="gameScene"/>; refused with a warning while another change runs.</summary>
    public void GoTo(GameScene gameScene)
    {
        ArgumentNullException.ThrowIfNull(gameScene);
        if (isChanging)
        {
            Log.Warning(TAG + "Changing scene refused => go to '" + NameOf(gameScene) + "': a scene change is already running.", this);
            return;
        }
        StartRoutine(Change(gameScene));
    }

    /// <summary>Starts the change towards the current scene.</summary>
    public void ReloadCurrentScene() => GoTo(currentScene!);

    /// <summary>Loads the scene at once in place of every loaded scene; no event, no log line, the current scene is kept.</summary>
    public void GoToInstantly(GameScene gameScene) => SceneManager.LoadScene(gameScene.Value);

    /// <summary>Releases the pause in force, or the next one when it comes before that pause is reached.</summary>
    public void Continue() => wait = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        currentScene = firstScene;
        forEndOfFrame = new WaitForEndOfFrame();
        whileWaiting = new WaitWhile(() => wait);
    }

    private static string NameOf(GameScene? scene) => scene.IsNull() ? string.Empty : scene!.ToString();

    private IEnumerator Change(GameScene next)
    {
        isChanging = true;
        try
        {
            IEnumerator steps = ChangeSteps(next);
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            isChanging = false;
        }
    }

    private IEnumerator ChangeSteps(GameScene next)
    {
        Log.Info(TAG + "Changing scene called => go to '" + NameOf(next) + "' from '" + NameOf(currentScene) + "'", this);
        goToCalled.Invoke(next);
        currentSceneUnloading.Invoke(currentScene!);
        Scene left = SceneManager.ActiveScene;

        SceneObject? unloadingTemplate = currentScene.IsNull() ? null : currentScene!.UnloadingTemplate;
        if (unloadingTemplate.IsNull())
        {
            unloadingTemplate = defaultLoadingTemplate;
        }
        if (unloadingTemplate.IsNull())
        {
            Log.Warning(TAG + "No unloading template for '" + NameOf(currentScene) + "' and no default loading template: changing scene without transition.", this);
            currentSceneUnloaded.Invoke(currentScene!);
            nextSceneLoading.Invoke(next);
            SceneOperation direct = SceneManager.LoadSceneAsync(next.Value);
            yield return direct;
            Arrive(next, direct);
            yield break;
        }

        Scene? intermediate = SceneManager.FindLoadedScene(IntermediateSceneName) is null ? SceneManager.CreateScene(IntermediateSceneName) : null;
        wait = true;
        SceneObject unloadingInstance = InactiveInstanceOf(unloadingTemplate!);
        Log.Info(TAG + "Moving to intermediate scene", this);
        if (intermediate is null || !SceneManager.SetActiveScene(intermediate))
        {
            Log.Error(TAG + "Cannot active the intermediate scene. Synchronized scene loading called.", this);
            PlatformObject.Destroy(unloadingInstance);
            currentSceneUnloading.Invoke(currentScene!);
            currentSceneUnloaded.Invoke(currentScene!);
            SceneManager.LoadScene(next.Value);
            currentScene = next;
            nextSceneLoading.Invoke(next);
            nextSceneLoaded.Invoke(next);
            yield break;
        }
        SceneManager.MoveObjectToScene(unloadingInstance, intermediate);
        unloadingInstance.SetActive(true);

        Log.Info(TAG + "Unloading current scene", this);
        yield return SceneManager.UnloadSceneAsync(left);
        yield return SceneManager.UnloadUnusedAssets();
        yield return whileWaiting;

        currentSceneUnloaded.Invoke(currentScene!);
        Log.Info(TAG + "Current scene unloaded", this);
        Log.Info(TAG + "Loading next scene", this);
        nextSceneLoading.Invoke(next);

        SceneObject? loadingTemplate = next.LoadingTemplate;
        if (loadingTemplate.IsNotNull())
        {
            wait = true;
            SceneObject loadingInstance = InactiveInstanceOf(loadingTemplate!);
            unloadingInstance.SetActive(false);
            loadingInstance.SetActive(true);
            PlatformObject.Destroy(unloadingInstance);
            yield return forEndOfFrame;
            yield return forEndOfFrame;
            yield return SceneManager.UnloadUnusedAssets();
            yield return whileWaiting;
        }

        Log.Info(TAG + "Next scene loaded", this);
        Log.Info(TAG + "Move to next scene", this);
        SceneOperation load = SceneManager.LoadSceneAsync(next.Value);
        yield return load;
        Arrive(next, load);
    }

    /// <summary>Announces the next scene and makes it the current one, unless its load failed.</summary>
    private void Arrive(GameScene next, SceneOperation load)
    {
        if (load.Failed)
        {
            Log.Error(TAG + "Next scene '" + NameOf(next) + "' could not be loaded.", this);
            return;
        }
        nextSceneLoaded.Invoke(next);
        currentScene = next;
    }

    /// <summary>Deactivates the template itself, then copies it: the copy is made inactive.</summary>
    private static SceneObject InactiveInstanceOf(SceneObject template)
    {
        template.SetActive(false);
        return PlatformObject.Instantiate(template);
    }
}
