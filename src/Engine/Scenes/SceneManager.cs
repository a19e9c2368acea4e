using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;
using Engine.Timing;

namespace Engine.Scenes;

/// <summary>
/// Loads, unloads and activates scenes. Loads and unloads are carried out at the end of the frame (step 12 of
/// <see cref="Runtime.Step"/>), in request order; requests made while they are carried out wait for the next
/// frame. A load that replaces the scenes destroys every object of the loaded scenes except the kept ones,
/// builds the new scene, makes it active, runs Awake then OnEnable of its components, then raises
/// <see cref="ActiveSceneChanged"/> and <see cref="SceneLoaded"/>. A fresh runtime starts with one empty
/// run-time scene, "Untitled", active.
/// </summary>
public static class SceneManager
{
    /// <summary>Name of the scene that holds the objects kept across scene loads.</summary>
    public const string KeptObjectsSceneName = "KeptObjects";

    /// <summary>Name of the empty scene a fresh runtime starts with.</summary>
    public const string UntitledSceneName = "Untitled";

    private static readonly List<Scene> s_loaded = new();
    private static readonly List<Scene> s_searchOrder = new();
    private static readonly List<SceneOperation> s_pending = new();
    private static Scene s_kept = null!;
    private static Scene s_active = null!;
    private static Scene? s_building;

    static SceneManager() => ResetState();

    /// <summary>Raised when the active scene changes, with the old and the new one.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised when a scene has been loaded and its components woken; the flag tells an additive load.</summary>
    public static event Action<Scene, bool>? SceneLoaded;

    /// <summary>Raised when a scene has been unloaded (its objects destroyed).</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised when a release of unused assets is carried out (resource caches may drop what nothing uses).</summary>
    public static event Action? UnusedAssetsReleased;

    /// <summary>The active scene: new objects go there.</summary>
    public static Scene ActiveScene => s_active;

    /// <summary>The scene of the objects kept across scene loads; it is never unloaded.</summary>
    public static Scene KeptObjectsScene => s_kept;

    /// <summary>Number of loaded scenes, the kept-objects scene left out.</summary>
    public static int LoadedSceneCount => s_loaded.Count;

    /// <summary>The loaded scene at <paramref name="index"/>, in load order.</summary>
    public static Scene GetLoadedScene(int index) => s_loaded[index];

    /// <summary>The first loaded scene named <paramref name="name"/> (ordinal), or null.</summary>
    public static Scene? FindLoadedScene(string name)
    {
        foreach (Scene scene in s_loaded)
        {
            if (string.Equals(scene.Name, name, StringComparison.Ordinal))
            {
                return scene;
            }
        }
        return null;
    }

    /// <summary>The first loaded scene with this build index, or null.</summary>
    public static Scene? FindLoadedScene(int buildIndex)
    {
        foreach (Scene scene in s_loaded)
        {
            if (scene.BuildIndex == buildIndex && buildIndex >= 0)
            {
                return scene;
            }
        }
        return null;
    }

    /// <summary>Loads a catalogue scene in place of every loaded scene, at the end of this frame.</summary>
    public static void LoadScene(string name) => _ = LoadSceneAsync(name);

    /// <summary>Loads a catalogue scene by build index in place of every loaded scene, at the end of this frame.</summary>
    public static void LoadScene(int buildIndex) => _ = LoadSceneAsync(buildIndex);

    /// <summary>Queues the load of a catalogue scene, replacing every loaded scene unless <paramref name="additive"/>.</summary>
    public static SceneOperation LoadSceneAsync(string name, bool additive = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        int index = SceneCatalog.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"Scene '{name}' cannot be loaded: it is not in the scene catalogue.");
        }
        return QueueLoad(index, additive);
    }

    /// <summary>Queues the load of a catalogue scene by build index.</summary>
    public static SceneOperation LoadSceneAsync(int buildIndex, bool additive = false)
    {
        if (buildIndex < 0 || buildIndex >= SceneCatalog.Count)
        {
            Log.Error($"Scene {buildIndex} cannot be loaded: there is no such build index in the scene catalogue.");
            buildIndex = -1;
        }
        return QueueLoad(buildIndex, additive);
    }

    /// <summary>Queues the unload of the loaded scene with this build index.</summary>
    public static SceneOperation UnloadSceneAsync(int buildIndex)
    {
        Scene? scene = FindLoadedScene(buildIndex);
        if (scene is null)
        {
            Log.Error($"Scene {buildIndex} cannot be unloaded: no loaded scene has that build index.");
            return Failed(SceneOperationKind.Unload);
        }
        return UnloadSceneAsync(scene);
    }

    /// <summary>Queues the unload of a loaded scene. The kept-objects scene and the last loaded scene cannot be unloaded.</summary>
    public static SceneOperation UnloadSceneAsync(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (ReferenceEquals(scene, s_kept) || !scene.IsLoaded)
        {
            Log.Error($"Scene '{scene.Name}' cannot be unloaded: it is {(scene.IsLoaded ? "the kept-objects scene" : "not loaded")}.");
            return Failed(SceneOperationKind.Unload);
        }
        var operation = new SceneOperation(SceneOperationKind.Unload, scene.BuildIndex, scene);
        s_pending.Add(operation);
        return operation;
    }

    /// <summary>Makes an empty, loaded scene now, with no build index; the name must not be that of a loaded scene.</summary>
    public static Scene CreateScene(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindLoadedScene(name) is not null || name == KeptObjectsSceneName)
        {
            throw new ArgumentException($"A scene named '{name}' is already loaded.", nameof(name));
        }
        var scene = new Scene(name, -1) { IsLoaded = true };
        s_loaded.Add(scene);
        RebuildSearchOrder();
        return scene;
    }

    /// <summary>Makes a loaded scene the active one; false (and no change) for a scene that is not loaded or the kept-objects scene.</summary>
    public static bool SetActiveScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded || ReferenceEquals(scene, s_kept))
        {
            return false;
        }
        SetActive(scene);
        return true;
    }

    /// <summary>Moves a top-level object (with its descendants) into another loaded scene.</summary>
    public static void MoveObjectToScene(SceneObject obj, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(scene);
        if (obj.IsTemplate || obj.IsDestroyed)
        {
            throw new ArgumentException($"'{obj.Name}' is not a live scene object.", nameof(obj));
        }
        if (obj.Transform.Parent is not null)
        {
            throw new ArgumentException($"Only top-level objects can change scene: '{obj.Name}' has a parent.", nameof(obj));
        }
        if (!scene.IsLoaded)
        {
            throw new ArgumentException($"Scene '{scene.Name}' is not loaded.", nameof(scene));
        }
        MoveRoot(obj, scene);
    }

    /// <summary>Queues a release of the assets nothing uses any more (unused resources included); it completes at the end of the frame.</summary>
    public static AsyncOperation UnloadUnusedAssets()
    {
        var operation = new SceneOperation(SceneOperationKind.ReleaseAssets, -1, null);
        s_pending.Add(operation);
        return operation;
    }

    /// <summary>Scene that receives objects made now: the one being built, else the active one.</summary>
    internal static Scene SceneForNewObjects => s_building ?? s_active;

    /// <summary>Loaded scenes in load order, then the kept-objects scene.</summary>
    internal static List<Scene> AllLoadedScenes => s_searchOrder;

    /// <summary>Moves a top-level object into the kept-objects scene (a warning and no change for a child or a template).</summary>
    internal static void Keep(SceneObject obj)
    {
        if (obj.IsTemplate || obj.IsDestroyed)
        {
            Log.Warning($"'{obj.Name}' is not a live scene object and cannot be kept across scene loads.", obj);
            return;
        }
        if (obj.Transform.Parent is not null)
        {
            Log.Warning($"Only top-level objects can be kept across scene loads: '{obj.Name}' has a parent.", obj);
            return;
        }
        MoveRoot(obj, s_kept);
    }

    /// <summary>Carries out the operations queued before this call, in order (step 12 of the frame).</summary>
    internal static void RunPendingOperations()
    {
        int count = s_pending.Count;
        int done = 0;
        while (done < count)
        {
            SceneOperation operation = s_pending[done];
            bool isLoad = operation.Kind is SceneOperationKind.Load or SceneOperationKind.LoadAdditive;
            if (isLoad && !operation.AllowSceneActivation)
            {
                operation.WaitForActivation();
                break;
            }
            done++;
            try
            {
                CarryOut(operation);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                if (!operation.IsDone)
                {
                    operation.Fail();
                }
            }
        }
        s_pending.RemoveRange(0, done);
    }

    /// <summary>Destroys every object of every scene (hooks run) and starts again from one empty scene.</summary>
    internal static void Reset()
    {
        s_pending.Clear();
        var scenes = new List<Scene>(s_searchOrder);
        foreach (Scene scene in scenes)
        {
            DestroyAllObjects(scene);
        }
        ResetState();
    }

    private static SceneOperation QueueLoad(int buildIndex, bool additive)
    {
        SceneOperationKind kind = additive ? SceneOperationKind.LoadAdditive : SceneOperationKind.Load;
        if (buildIndex < 0)
        {
            return Failed(kind);
        }
        var operation = new SceneOperation(kind, buildIndex, null);
        s_pending.Add(operation);
        return operation;
    }

    private static SceneOperation Failed(SceneOperationKind kind)
    {
        var operation = new SceneOperation(kind, -1, null);
        operation.Fail();
        return operation;
    }

    private static void CarryOut(SceneOperation operation)
    {
        switch (operation.Kind)
        {
            case SceneOperationKind.Load:
            case SceneOperationKind.LoadAdditive:
                operation.Succeed(Load(operation.BuildIndex, operation.Kind == SceneOperationKind.LoadAdditive));
                break;
            case SceneOperationKind.Unload:
                if (Unload(operation.Scene!))
                {
                    operation.Succeed(operation.Scene);
                }
                else
                {
                    operation.Fail();
                }
                break;
            default:
                Resources.Resources.ReleaseUnusedNow();
                Raise(UnusedAssetsReleased, static d => ((Action)d)());
                operation.Succeed(null);
                break;
        }
    }

    private static Scene Load(int buildIndex, bool additive)
    {
        Runtime.NotifySceneLoading();
        var scene = new Scene(SceneCatalog.GetName(buildIndex), buildIndex) { IsLoaded = true };
        Scene previousActive = s_active;
        LifeCycle.BeginDeferral();
        try
        {
            // Objects made by destroy hooks of the scenes going away belong to the new scene.
            s_building = scene;
            if (!additive)
            {
                foreach (Scene old in s_loaded.ToArray())
                {
                    UnloadNow(old);
                }
            }
            s_loaded.Add(scene);
            if (!additive)
            {
                s_active = scene;
            }
            RebuildSearchOrder();
            try
            {
                SceneCatalog.GetBuilder(buildIndex)(scene);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        finally
        {
            s_building = null;
            LifeCycle.EndDeferral();
        }
        Scene active = s_active;
        if (!ReferenceEquals(previousActive, active))
        {
            Raise(ActiveSceneChanged, d => ((Action<Scene, Scene>)d)(previousActive, active));
        }
        Raise(SceneLoaded, d => ((Action<Scene, bool>)d)(scene, additive));
        return scene;
    }

    private static bool Unload(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            Log.Error($"Scene '{scene.Name}' cannot be unloaded: it is not loaded.");
            return false;
        }
        if (s_loaded.Count == 1)
        {
            Log.Error($"Scene '{scene.Name}' cannot be unloaded: it is the last loaded scene.");
            return false;
        }
        Scene previousActive = s_active;
        UnloadNow(scene);
        if (ReferenceEquals(previousActive, scene))
        {
            Scene active = s_loaded[0];
            s_active = active;
            Raise(ActiveSceneChanged, d => ((Action<Scene, Scene>)d)(previousActive, active));
        }
        return true;
    }

    private static void UnloadNow(Scene scene)
    {
        DestroyAllObjects(scene);
        scene.IsLoaded = false;
        s_loaded.Remove(scene);
        RebuildSearchOrder();
        Raise(SceneUnloaded, d => ((Action<Scene>)d)(scene));
    }

    private static void SetActive(Scene scene)
    {
        if (ReferenceEquals(scene, s_active))
        {
            return;
        }
        Scene previous = s_active;
        s_active = scene;
        Raise(ActiveSceneChanged, d => ((Action<Scene, Scene>)d)(previous, scene));
    }

    private static void MoveRoot(SceneObject obj, Scene target)
    {
        if (ReferenceEquals(obj.Scene, target))
        {
            return;
        }
        obj.Scene?.Roots.Remove(obj);
        target.Roots.Add(obj);
        obj.SetSceneOfHierarchy(target);
    }

    private static void DestroyAllObjects(Scene scene)
    {
        // Destroy hooks may add objects to the scene: go on until it is empty.
        while (scene.Roots.Count > 0)
        {
            SceneObject[] roots = scene.Roots.ToArray();
            foreach (SceneObject root in roots)
            {
                PlatformObject.DestroyImmediate(root);
            }
            scene.Roots.RemoveAll(static o => o.IsDestroyed || o.IsBeingDestroyed);
        }
    }

    private static void ResetState()
    {
        foreach (Scene scene in s_searchOrder)
        {
            scene.IsLoaded = false;
        }
        s_loaded.Clear();
        s_building = null;
        s_kept = new Scene(KeptObjectsSceneName, -1) { IsLoaded = true };
        s_active = new Scene(UntitledSceneName, -1) { IsLoaded = true };
        s_loaded.Add(s_active);
        RebuildSearchOrder();
    }

    private static void RebuildSearchOrder()
    {
        s_searchOrder.Clear();
        s_searchOrder.AddRange(s_loaded);
        s_searchOrder.Add(s_kept);
    }

    private static void Raise(Delegate? handler, Action<Delegate> call)
    {
        if (handler is null)
        {
            return;
        }
        foreach (Delegate listener in handler.GetInvocationList())
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
