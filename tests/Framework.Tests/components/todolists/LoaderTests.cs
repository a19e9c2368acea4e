/*
 * Checks the loading chain: references that load an asset by path, loaders that run a loadable's
 * routine, tasks that wait for a loader, and an injector that passes on loaded data.
 * ManualLoadable holds its routine open until Released is set, so a test decides when a load ends
 * and can act while the loader is busy. Loader events go to a journal, while log lines are read
 * from Lines. Routines that wait need Runtime frames to advance; those that never wait finish
 * within the starting call.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Assets;
using Engine.Events;
using Engine.Objects;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Loaders;
using Kestavel.Core.Optimization;
using Kestavel.Core.TodoLists.Loaders;
using Xunit;

namespace Framework.Tests.Components.TodoLists;

public class LoaderTests : ComponentTestBase
{
    public sealed class TextReference : UReference<TextAsset>
    {
    }

    /// <summary>A loadable whose routines wait until released, noting what they are asked.</summary>
    public sealed class ManualLoadable : ILoadable
    {
        /// <summary>
        /// Filled when a routine first runs, not when Load or Unload is called, because an
        /// iterator's body is deferred. An entry therefore proves the routine was really started.
        /// </summary>
        public readonly List<string> Calls = new();

        public bool Released { get; set; }

        public IEnumerator Load(Action? onComplete) => Run("load", onComplete);

        public IEnumerator Unload(Action? onComplete) => Run("unload", onComplete);

        /// <summary>
        /// Checks Released before the first yield, so a loadable released beforehand completes in
        /// the call that starts the routine. One released later is noticed when the routine next
        /// resumes. The callback may be null.
        /// </summary>
        private IEnumerator Run(string what, Action? onComplete)
        {
            Calls.Add(what);
            while (!Released)
            {
                yield return null;
            }
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Supplies the two events its base class asks for, and adds nothing to the stored fields,
    /// which list only objectLoadable.
    /// </summary>
    public sealed class ManualLoader : ULoader<ManualLoadable>
    {
        private readonly SceneEvent<ManualLoadable> loaded = new();
        private readonly SceneEvent<ManualLoadable> unloaded = new();

        protected override SceneEvent<ManualLoadable> ObjectLoadedEvent => loaded;

        protected override SceneEvent<ManualLoadable> ObjectUnloadedEvent => unloaded;
    }

    public sealed class TextReferenceInjector : UReferenceInjector<TextReference, TextAsset>
    {
        public readonly List<TextAsset?> Injected = new();
        private readonly SceneEvent<TextAsset> data = new();

        /// <summary>
        /// Subscribes at construction, so values are recorded from the first Inject on. Field
        /// initialisers run before this body, so both fields exist.
        /// </summary>
        public TextReferenceInjector() => data.AddListener(Injected.Add);

        protected override SceneEvent<TextAsset> Data => data;
    }

    private readonly List<string> journal = new();

    /// <summary>
    /// Subscribes before assigning the loadable, so nothing raised later is missed. Without an
    /// argument the loadable stays unset, which the test for skipped loading relies on.
    /// </summary>
    private ManualLoader Loader(ManualLoadable? loadable = null)
    {
        ManualLoader loader = Add<ManualLoader>("loader");
        loader.LoadComplete += () => journal.Add("LoadComplete");
        loader.UnloadComplete += () => journal.Add("UnloadComplete");
        loader.ObjectLoaded += _ => journal.Add("loaded");
        loader.ObjectUnloaded += _ => journal.Add("unloaded");
        if (loadable is not null)
        {
            loader.ObjectLoadable = loadable;
        }
        return loader;
    }

    [Fact]
    public void Reference_loads_its_resource_then_calls_back()
    {
        using var content = new TempResources();
        content.Write("Texts/Hello.txt", "hello");
        var reference = new TextReference();
        reference.InjectResourcesDataPath("Texts/Hello");
        bool called = false;

        new SceneObject("host").AddComponent<Kestavel.Core.Routines.RoutineRunner>().StartRoutine(reference.Load(() => called = true));
        // The load must not call back in the call that starts it; one frame later it has.
        Assert.False(called);
        Runtime.Frame();

        Assert.True(called);
        Assert.Equal("hello", reference.Data!.Text);
        Assert.True(reference.ShowResourcesPath);
    }

    [Fact]
    public void Reference_to_nothing_loads_none_and_still_calls_back()
    {
        using var content = new TempResources();
        // Starts with old data to show that a failed load replaces it with null instead of keeping
        // it.
        var reference = new TextReference { Data = new TextAsset("old") };
        reference.ResourcesDataPath = "Texts/Missing";
        bool called = false;

        Add<Kestavel.Core.Routines.RoutineRunner>().StartRoutine(reference.Load(() => called = true));
        Runtime.Frame();

        Assert.True(called);
        Assert.Null(reference.Data);
    }

    [Fact]
    public void Unload_drops_the_data_at_once_and_calls_back_after_two_frame_ends_and_the_asset_release()
    {
        var reference = new TextReference { Data = new TextAsset("loaded") };
        bool called = false;
        int calledAt = -1;

        Add<Kestavel.Core.Routines.RoutineRunner>().StartRoutine(reference.Unload(() =>
        {
            called = true;
            // Notes the exact frame of the callback; checking only after four frames could not
            // tell frame 3 from frame 4.
            calledAt = Time.FrameCount;
        }));
        Assert.Null(reference.Data);
        Runtime.Frames(2);
        Assert.False(called);
        Runtime.Frames(2);

        // Ends of frames 1 and 2, the release carried out at the end of frame 2, seen in frame 3.
        Assert.True(called);
        Assert.Equal(3, calledAt);
    }

    [Fact]
    public void Loader_logs_and_reports_a_load_when_the_loadable_completes()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);

        loader.Load();
        Runtime.Frames(2);
        Assert.Empty(journal);
        // The routine is waiting, so releasing it has no effect until the next frame. The object's
        // own event then comes before LoadComplete.
        loadable.Released = true;
        Runtime.Frame();

        Assert.Equal(new[] { "loaded", "LoadComplete" }, journal);
        Assert.Equal(new[] { "Info: [LOADERS] 'loader' => is loading", "Info: [LOADERS] 'loader' => is loaded" }, Lines);
    }

    [Fact]
    public void Loader_logs_and_reports_an_unload()
    {
        // Released in advance, so the unload starts and completes inside Unload and no frame is
        // needed.
        var loadable = new ManualLoadable { Released = true };
        ManualLoader loader = Loader(loadable);

        loader.Unload();

        Assert.Equal(new[] { "unloaded", "UnloadComplete" }, journal);
        Assert.Equal(new[] { "Info: [LOADERS] 'loader' => is unloading", "Info: [LOADERS] 'loader' => is unloaded" }, Lines);
    }

    [Fact]
    public void Loader_without_a_loadable_warns_and_does_nothing_else()
    {
        ManualLoader loader = Loader();

        loader.Load();
        loader.Unload();

        Assert.Empty(journal);
        Assert.Equal(
            new[]
            {
                "Warning: [LOADERS] 'loader' => ObjectLoadable is empty. Loading skipped.",
                "Warning: [LOADERS] 'loader' => ObjectLoadable is empty. Unloading skipped.",
            },
            Lines);
    }

    /// <summary>
    /// While a load runs, a second load, an unload and a new loadable are each turned down with a
    /// warning. The running load is undisturbed: the loadable sees one call and completes normally.
    /// </summary>
    [Fact]
    public void Busy_loader_refuses_a_second_load_an_unload_and_a_new_loadable_and_the_first_load_completes()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);
        loader.Load();
        // Drops the "is loading" line, so that Lines holds only what follows.
        Log.Clear();

        loader.Load();
        loader.Unload();
        loader.ObjectLoadable = new ManualLoadable();
        loadable.Released = true;
        Runtime.Frame();

        Assert.Equal(new[] { "load" }, loadable.Calls);
        Assert.Same(loadable, loader.ObjectLoadable);
        Assert.Equal(new[] { "loaded", "LoadComplete" }, journal);
        Assert.Equal(
            new[]
            {
                "Warning: [LOADERS] 'loader' => loading already started. Second attempt ignored.",
                "Warning: [LOADERS] 'loader' => loading already started. Unloading ignored.",
                "Warning: [LOADERS] 'loader' => you cannot change the current ObjectLoadable while it is already loading.",
                "Info: [LOADERS] 'loader' => is loaded",
            },
            Lines);
    }

    [Fact]
    public void Loader_deactivated_during_a_load_is_no_longer_busy_and_reports_the_load_ended_with_a_warning()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);
        loader.Load();
        Log.Clear();

        // Deactivation ends the load although the loadable was never released. The loader still
        // raises both completion events, so anything waiting for them is not left hanging; only
        // the warning tells this from a real load.
        loader.SceneObject.SetActive(false);
        Assert.Equal(new[] { "loaded", "LoadComplete" }, journal);
        loader.SceneObject.SetActive(true);
        loader.Load();

        // The second "load" shows the loader was no longer busy after the interruption.
        Assert.Equal(new[] { "load", "load" }, loadable.Calls);
        Assert.Equal(
            new[]
            {
                "Warning: [LOADERS] 'loader' => loading ended with nothing: the object was deactivated.",
                "Info: [LOADERS] 'loader' => is loaded",
                "Info: [LOADERS] 'loader' => is loading",
            },
            Lines);
    }

    [Fact]
    public void Loader_on_an_inactive_object_is_not_left_busy()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);
        loader.SceneObject.SetActive(false);

        loader.Load();
        // A busy loader would refuse this assignment, so its success shows that loading on an
        // inactive object left no busy mark behind.
        loader.ObjectLoadable = new ManualLoadable();

        Assert.NotSame(loadable, loader.ObjectLoadable);
        Assert.Contains("Warning: [LOADERS] 'loader' => loading ended with nothing: the object was deactivated.", Lines);
    }

    [Fact]
    public void Loader_task_is_done_when_the_load_completes_and_ignores_do_until_reset()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);
        LoaderTask task = Add<LoaderTask>("task").With("loader", loader);
        int dones = 0;
        task.Done += _ => dones++;

        task.Do();
        // Repeating Do during the load must not start another one; the loadable ends up with a
        // single call.
        task.Do();
        loadable.Released = true;
        Runtime.Frame();
        task.Do();
        Assert.Equal(1, dones);
        Assert.Single(loadable.Calls);

        // Reset makes the task usable again. The loadable is still released, so the next Do
        // completes at once and brings the count to 2.
        task.ResetTask();
        task.Do();
        Assert.Equal(2, dones);
        Assert.True(task.ImplementsILoader(loader));
        Assert.False(task.ImplementsILoader(task));
    }

    [Fact]
    public void Unload_task_is_done_when_the_unload_completes_and_a_refused_unload_leaves_it_waiting()
    {
        var loadable = new ManualLoadable();
        ManualLoader loader = Loader(loadable);
        UnloadTask task = Add<UnloadTask>("task").With("loader", loader);
        loader.Load();

        // The loader is busy loading and refuses the unload. The load then completes, but the task
        // waits for an unload and stays undone until Do is called again.
        task.Do();
        loadable.Released = true;
        Runtime.Frame();
        Assert.False(task.IsDone);
        task.Do();

        Assert.True(task.IsDone);
        Assert.Equal(new[] { "load", "unload" }, loadable.Calls);
    }

    [Fact]
    public void Reference_injector_raises_the_data_or_none_when_not_loaded()
    {
        var reference = new TextReference();
        TextReferenceInjector injector = Add<TextReferenceInjector>("injector");

        // Passing the reference also makes the injector remember it, which is what the later
        // Inject without arguments uses. Its data is still null here, and null is raised rather
        // than skipped.
        injector.Inject(reference);
        reference.Data = new TextAsset("x");
        injector.Inject();

        Assert.Equal(new[] { null, reference.Data }, injector.Injected);
    }
}
