using System;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>
/// The loaded scenes, the active scene and the kept-objects scene. A fresh runtime starts with one empty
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
    private static Scene s_kept = null!;
    private static Scene s_active = null!;
    private static Scene? s_building;

    static SceneManager() => ResetState();

    /// <summary>The active scene: new objects go there.</summary>
    public static Scene ActiveScene => s_active;

    /// <summary>The scene of the objects kept across scene loads; it is never unloaded.</summary>
    public static Scene KeptObjectsScene => s_kept;

    /// <summary>Number of loaded scenes, the kept-objects scene left out.</summary>
    public static int LoadedSceneCount => s_loaded.Count;

    /// <summary>The loaded scene at <paramref name="index"/>, in load order.</summary>
    public static Scene GetLoadedScene(int index) => s_loaded[index];

    /// <summary>Scene that receives objects made now: the one being built, else the active one.</summary>
    internal static Scene SceneForNewObjects => s_building ?? s_active;

    /// <summary>Loaded scenes in load order, then the kept-objects scene.</summary>
    internal static List<Scene> AllLoadedScenes => s_searchOrder;

    /// <summary>Moves a top-level object into the kept-objects scene.</summary>
    internal static void Keep(SceneObject obj)
    {
        if (obj.IsTemplate || obj.IsDestroyed)
        {
            Log.Warning($"'{obj.Name}' is not a scene object and cannot be kept across scene loads.", obj);
            return;
        }
        if (obj.Transform.Parent is not null)
        {
            Log.Warning($"Only top-level objects can be kept across scene loads: '{obj.Name}' has a parent.", obj);
            return;
        }
        MoveRoot(obj, s_kept);
    }

    /// <summary>Moves a top-level object and its descendants to another loaded scene, keeping it last among the roots.</summary>
    internal static void MoveRoot(SceneObject obj, Scene target)
    {
        if (ReferenceEquals(obj.Scene, target))
        {
            return;
        }
        obj.Scene?.Roots.Remove(obj);
        target.Roots.Add(obj);
        obj.SetSceneOfHierarchy(target);
    }

    /// <summary>Destroys every object of every scene (hooks run) and starts again from one empty scene.</summary>
    internal static void Reset()
    {
        var scenes = new List<Scene>(s_searchOrder);
        foreach (Scene scene in scenes)
        {
            DestroyAllObjects(scene);
        }
        ResetState();
    }

    private static void DestroyAllObjects(Scene scene)
    {
        var roots = new List<SceneObject>(scene.Roots);
        foreach (SceneObject root in roots)
        {
            PlatformObject.DestroyImmediate(root);
        }
        scene.Roots.Clear();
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
}
