/*
 * Drives the static scene manager through a hand-stepped runtime and checks when loads and unloads
 * take effect, what they destroy and what they report. xUnit builds a new instance for each test,
 * so the constructor starts from an open runtime scope and registers two scenes, and Dispose
 * closes the scope. Builders and Recorder components write to the shared Journal, whose line order
 * several tests compare. Loads and unloads are only requested by the call; a test must step a
 * frame before it looks at the result.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Scenes;

public class SceneManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the scope is already open when the
    /// scenes are registered.
    /// </summary>
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public SceneManagerTests()
    {
        Journal.Clear();
        // Registration order gives the build indexes the tests rely on: Home is 0 and Game is 1.
        SceneCatalog.Register("Home", scene =>
        {
            // Naming the active scene from inside the builder proves that the new scene becomes
            // active before it is filled.
            Journal.Write($"build Home in {SceneManager.ActiveScene.Name}");
            new SceneObject("homeA").AddComponent<Recorder>();
            new SceneObject("homeB").AddComponent<EarlyRecorder>();
        });
        SceneCatalog.Register("Game", _ => new SceneObject("game").AddComponent<Recorder>());
    }

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    /// <summary>
    /// The negative order puts its hooks ahead of a plain Recorder, so homeB wakes before homeA
    /// although it is created after it.
    /// </summary>
    [ExecutionOrder(-5)]
    private sealed class EarlyRecorder : Recorder
    {
    }

    private sealed class Changer : Component
    {
        /// <summary>
        /// Works in stages because the only loaded scene can't be unloaded: an intermediate scene
        /// takes over, the old one goes, then the next one replaces the intermediate. The
        /// component's object must be kept across loads, or it would go with the old scene.
        /// </summary>
        public IEnumerator GoTo(string next)
        {
            Scene old = SceneManager.ActiveScene;
            Scene intermediate = SceneManager.CreateScene("IntermediateScene");
            Journal.Write($"active set: {SceneManager.SetActiveScene(intermediate)}");
            // Created after the switch, so it belongs to the intermediate scene and outlives the
            // old one.
            new SceneObject("transition");
            yield return SceneManager.UnloadSceneAsync(old.BuildIndex);
            yield return SceneManager.UnloadUnusedAssets();
            Journal.Write($"unloaded {old.Name}, transition in {SceneObject.Find("transition")?.Scene?.Name}");
            yield return SceneManager.LoadSceneAsync(next);
            Journal.Write($"arrived in {SceneManager.ActiveScene.Name}, transition gone: {SceneObject.Find("transition") is null}");
        }
    }

    /// <summary>
    /// LoadScene only queues the work. The frame runs the builder, then Awake on the whole batch,
    /// then OnEnable on the whole batch, each pass by execution order.
    /// </summary>
    [Fact]
    public void Load_is_carried_out_at_the_end_of_the_frame_with_creation_hooks_in_batch_order()
    {
        var notices = new List<string>();
        Action<Scene, Scene> changed = (o, n) => notices.Add($"active {o.Name}->{n.Name}");
        Action<Scene, bool> loaded = (s, additive) => notices.Add($"loaded {s.Name} {additive}");
        SceneManager.ActiveSceneChanged += changed;
        SceneManager.SceneLoaded += loaded;
        try
        {
            SceneManager.LoadScene("Home");
            Assert.Empty(Journal.Lines);
            _rt.Frame();
        }
        finally
        {
            SceneManager.ActiveSceneChanged -= changed;
            SceneManager.SceneLoaded -= loaded;
        }

        Assert.Equal(
            new[] { "build Home in Home", "homeB.Awake", "homeA.Awake", "homeB.OnEnable", "homeA.OnEnable" },
            Journal.Lines);
        // The change of active scene is announced before the load, and False is the additive flag.
        Assert.Equal(new[] { "active Untitled->Home", "loaded Home False" }, notices);
        Assert.Equal("Home", SceneManager.ActiveScene.Name);
        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex);
        Assert.Same(SceneManager.ActiveScene, SceneObject.Find("homeA")!.Scene);

        _rt.Frame();
        Assert.Equal("homeB.Start", Journal.Lines[5]);
    }

    /// <summary>
    /// A kept object moves to a scene of its own, which the replacing load spares and
    /// LoadedSceneCount leaves out.
    /// </summary>
    [Fact]
    public void Replacing_load_destroys_other_scenes_but_not_kept_objects()
    {
        SceneManager.LoadScene("Home");
        _rt.Frame();
        var kept = new SceneObject("kept");
        kept.KeepAcrossSceneLoads();
        var homeA = SceneObject.Find("homeA")!;

        SceneManager.LoadScene("Game");
        _rt.Frame();

        Assert.False(PlatformObject.IsAlive(homeA));
        Assert.Contains("homeA.OnDestroy", Journal.Lines);
        Assert.True(PlatformObject.IsAlive(kept));
        Assert.Same(SceneManager.KeptObjectsScene, kept.Scene);
        Assert.Same(kept, SceneObject.Find("kept"));
        Assert.Equal(1, SceneManager.LoadedSceneCount);
        Assert.Equal("Game", SceneManager.GetLoadedScene(0).Name);
    }

    [Fact]
    public void Additive_load_keeps_the_loaded_scenes_and_the_active_one()
    {
        SceneManager.LoadScene("Home");
        _rt.Frame();
        SceneOperation operation = SceneManager.LoadSceneAsync("Game", additive: true);
        _rt.Frame();

        Assert.True(operation.IsDone);
        Assert.False(operation.Failed);
        Assert.Equal("Game", operation.Scene!.Name);
        Assert.Equal(2, SceneManager.LoadedSceneCount);
        Assert.Equal("Home", SceneManager.ActiveScene.Name);
        Assert.NotNull(SceneObject.Find("homeA"));
        Assert.NotNull(SceneObject.Find("game"));
    }

    /// <summary>
    /// Operations run in the order they were queued, so a load held back from activation also
    /// blocks the release behind it. Progress stops at 0.9 until activation is allowed; one frame
    /// then finishes both.
    /// </summary>
    [Fact]
    public void Load_without_activation_waits_at_nine_tenths_and_holds_later_operations()
    {
        SceneOperation load = SceneManager.LoadSceneAsync("Home");
        load.AllowSceneActivation = false;
        AsyncOperation release = SceneManager.UnloadUnusedAssets();
        _rt.Frames(2);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.False(release.IsDone);
        Assert.Equal(SceneManager.UntitledSceneName, SceneManager.ActiveScene.Name);

        load.AllowSceneActivation = true;
        _rt.Frame();
        Assert.True(load.IsDone);
        Assert.True(release.IsDone);
        Assert.Equal(1f, load.Progress);
    }

    [Fact]
    public void Unloading_the_active_scene_makes_another_loaded_scene_active()
    {
        SceneManager.LoadScene("Home");
        _rt.Frame();
        SceneManager.LoadSceneAsync("Game", additive: true);
        _rt.Frame();

        // Index 0 is Home, which can go because Game was loaded beside it.
        SceneOperation unload = SceneManager.UnloadSceneAsync(0);
        _rt.Frame();

        Assert.True(unload.IsDone);
        Assert.False(unload.Scene!.IsLoaded);
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.Null(SceneObject.Find("homeA"));
    }

    /// <summary>
    /// The requests break four different rules: a name not in the catalogue, a registered scene
    /// that isn't loaded, the only loaded scene, and the scene of kept objects. None throws; they
    /// end as done and failed.
    /// </summary>
    [Fact]
    public void Refused_operations_are_logged_and_done_as_failed()
    {
        using var log = new LogCapture();
        SceneOperation unknown = SceneManager.LoadSceneAsync("Nowhere");
        SceneOperation notLoaded = SceneManager.UnloadSceneAsync(1);
        SceneOperation last = SceneManager.UnloadSceneAsync(SceneManager.ActiveScene);
        SceneOperation kept = SceneManager.UnloadSceneAsync(SceneManager.KeptObjectsScene);
        _rt.Frame();

        Assert.All(new[] { unknown, notLoaded, last, kept }, o => Assert.True(o.IsDone && o.Failed));
        Assert.Equal(4, log.MessagesOf(LogLevel.Error).Count);
        Assert.Equal(SceneManager.UntitledSceneName, SceneManager.ActiveScene.Name);
    }

    /// <summary>
    /// CreateScene works at once, without a frame, and the scene has build index -1. It doesn't
    /// become active by itself, so the object made before the switch has to be moved, while the one
    /// made after lands there directly, which makes two roots.
    /// </summary>
    [Fact]
    public void Run_time_scene_receives_new_objects_once_active()
    {
        Scene made = SceneManager.CreateScene("IntermediateScene");
        Assert.True(made.IsLoaded);
        Assert.Equal(-1, made.BuildIndex);
        Assert.Throws<ArgumentException>(() => SceneManager.CreateScene("IntermediateScene"));
        var before = new SceneObject("before");

        Assert.True(SceneManager.SetActiveScene(made));
        var after = new SceneObject("after");
        SceneManager.MoveObjectToScene(before, made);

        Assert.Same(made, after.Scene);
        Assert.Same(made, before.Scene);
        Assert.Equal(2, made.RootCount);
        Assert.False(SceneManager.SetActiveScene(SceneManager.KeptObjectsScene));
    }

    /// <summary>
    /// A child stays in its parent's scene: moving it alone throws, whereas asking to keep it only
    /// logs a warning and leaves it where it is.
    /// </summary>
    [Fact]
    public void Only_top_level_objects_move_between_scenes()
    {
        using var log = new LogCapture();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        Scene other = SceneManager.CreateScene("Other");

        Assert.Throws<ArgumentException>(() => SceneManager.MoveObjectToScene(child, other));
        child.KeepAcrossSceneLoads();

        Assert.Single(log.MessagesOf(LogLevel.Warning));
        Assert.Same(parent.Scene, child.Scene);
    }

    /// <summary>
    /// Parenting alone carries the child into the kept scene, so it survives the replacing load
    /// without being kept itself.
    /// </summary>
    [Fact]
    public void Child_moved_under_a_kept_object_goes_to_the_kept_scene()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossSceneLoads();
        var child = new SceneObject("child");
        child.Transform.SetParent(kept.Transform);
        Assert.Same(SceneManager.KeptObjectsScene, child.Scene);

        SceneManager.LoadScene("Game");
        _rt.Frame();
        Assert.True(PlatformObject.IsAlive(child));
    }

    [Fact]
    public void Before_first_scene_is_raised_once_before_the_first_build()
    {
        Action hook = () => Journal.Write("before first scene");
        Runtime.BeforeFirstScene += hook;
        try
        {
            SceneManager.LoadScene("Game");
            _rt.Frame();
            SceneManager.LoadScene("Home");
            _rt.Frame();
        }
        finally
        {
            Runtime.BeforeFirstScene -= hook;
        }
        Assert.Equal("before first scene", Journal.Lines[0]);
        Assert.Single(Journal.Lines, l => l == "before first scene");
    }

    [Fact]
    public void Startup_hooks_run_before_the_first_scene_notice_and_build()
    {
        // Clears startup state, so that the hook registered below starts from a clean list; the
        // finally block does the same for later tests.
        Engine.Application.App.Reset();
        Action notice = () => Journal.Write("before first scene");
        Runtime.BeforeFirstScene += notice;
        try
        {
            Engine.Application.App.RegisterStartupHook(() => Journal.Write("startup hook"));
            SceneManager.LoadScene("Home");
            Assert.Empty(Journal.Lines);
            _rt.Frame();
        }
        finally
        {
            Runtime.BeforeFirstScene -= notice;
            Engine.Application.App.Reset();
        }
        Assert.Equal(new[] { "startup hook", "before first scene", "build Home in Home" }, Journal.Lines.GetRange(0, 3));
    }

    /// <summary>
    /// The exception doesn't leave Frame: it is logged once at its own level, and the scene still
    /// becomes active with the object created before the throw.
    /// </summary>
    [Fact]
    public void Failing_builder_is_logged_and_the_scene_keeps_what_was_built()
    {
        SceneCatalog.Register("Broken", _ =>
        {
            new SceneObject("made");
            throw new InvalidOperationException("builder");
        });
        using var log = new LogCapture();
        SceneManager.LoadScene("Broken");
        _rt.Frame();
        Assert.Equal("Broken", SceneManager.ActiveScene.Name);
        Assert.NotNull(SceneObject.Find("made"));
        Assert.Single(log.MessagesOf(LogLevel.Exception));
    }

    /// <summary>
    /// Awake is held back until the builder returns. Otherwise the hidden object would wake at
    /// AddComponent, before SetActive(false) is reached.
    /// </summary>
    [Fact]
    public void Object_deactivated_by_its_builder_does_not_wake_with_the_scene()
    {
        SceneCatalog.Register("Hidden", _ =>
        {
            var hidden = new SceneObject("hidden");
            hidden.AddComponent<Recorder>();
            hidden.SetActive(false);
            new SceneObject("shown").AddComponent<Recorder>();
        });
        SceneManager.LoadScene("Hidden");
        _rt.Frame();
        Assert.Equal(new[] { "shown.Awake", "shown.OnEnable" }, Journal.Lines);
    }

    [Fact]
    public void Catalogue_refuses_a_second_scene_of_the_same_name()
    {
        Assert.Throws<ArgumentException>(() => SceneCatalog.Register("Home", _ => { }));
        Assert.Equal(1, SceneCatalog.IndexOf("Game"));
        Assert.Equal("Game", SceneCatalog.GetName(1));
    }

    [Fact]
    public void Release_of_unused_assets_completes_at_the_end_of_the_frame()
    {
        int released = 0;
        Action onReleased = () => released++;
        SceneManager.UnusedAssetsReleased += onReleased;
        try
        {
            AsyncOperation operation = SceneManager.UnloadUnusedAssets();
            Assert.False(operation.IsDone);
            _rt.Frame();
            Assert.True(operation.IsDone);
        }
        finally
        {
            SceneManager.UnusedAssetsReleased -= onReleased;
        }
        Assert.Equal(1, released);
    }

    [Fact]
    public void A_kept_routine_changes_scene_through_an_intermediate_scene()
    {
        SceneManager.LoadScene("Home");
        _rt.Frame();
        var changer = new SceneObject("changer").AddComponent<Changer>();
        // Without this the changer would be destroyed with Home, in the middle of its own routine.
        changer.SceneObject.KeepAcrossSceneLoads();
        Journal.Clear();

        Routine routine = changer.StartRoutine(changer.GoTo("Game"));
        // GoTo waits three times, for the unload, the release and the load, and four frames are
        // enough for the whole trip.
        _rt.Frames(4);

        Assert.True(routine.IsDone);
        Assert.Contains("active set: True", Journal.Lines);
        Assert.Contains("unloaded Home, transition in IntermediateScene", Journal.Lines);
        Assert.Contains("arrived in Game, transition gone: True", Journal.Lines);
        Assert.Equal(1, SceneManager.LoadedSceneCount);
    }

    /// <summary>
    /// The local function runs synchronously up to the await, so the flag is still false on return;
    /// the continuation has run by the time Frame returns.
    /// </summary>
    [Fact]
    public void Awaiting_a_load_continues_when_it_is_carried_out()
    {
        bool continued = false;
        async void LoadAndContinue()
        {
            await SceneManager.LoadSceneAsync("Game");
            continued = true;
        }
        LoadAndContinue();
        Assert.False(continued);
        _rt.Frame();
        Assert.True(continued);
    }
}
