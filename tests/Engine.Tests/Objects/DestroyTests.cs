/*
 * Pins down how scene objects and components are destroyed: deferred to the end of a frame, after
 * a delay, or at once, and which lifecycle hooks run. Tests advance frames by hand through the
 * runtime scope and then look at liveness, lookups and the journal, to which Recorder components
 * write one line per hook. The journal is static, so it is emptied before and after each test;
 * xUnit creates a fresh instance per test, which makes the constructor and Dispose the right
 * places.
 */
using System;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class DestroyTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public DestroyTests() => Journal.Clear();

    public void Dispose()
    {
        // The scope is closed before the journal is cleared, so lines written during teardown
        // cannot reach the next test.
        _rt.Dispose();
        Journal.Clear();
    }

    private sealed class DestroysOtherOnDestroy : Component
    {
        public SceneObject? Other;

        protected override void OnDestroy() => PlatformObject.Destroy(Other);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var obj = new SceneObject("a");
        obj.AddComponent<Recorder>();
        _rt.Frame();
        // Drops the Awake, OnEnable and first-frame lines, so the comparison below covers a single
        // frame.
        Journal.Clear();

        Action drawing = () => Journal.Write(PlatformObject.IsAlive(obj) ? "alive while drawing" : "gone while drawing");
        Runtime.Drawing += drawing;
        try
        {
            // The request is made before Update runs, yet Update, LateUpdate and drawing must
            // still see the object: destruction only happens after drawing.
            Runtime.FrameStarting += DestroyNow;
            _rt.Frame();
        }
        finally
        {
            // The runtime's events outlive this test, so both handlers must come off even when the
            // frame throws.
            Runtime.FrameStarting -= DestroyNow;
            Runtime.Drawing -= drawing;
        }

        // FixedUpdate lines are filtered out, so the result does not depend on how many fixed
        // steps the frame runs.
        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "alive while drawing", "a.OnDisable", "a.OnDestroy" },
            Journal.Lines.FindAll(l => !l.EndsWith("FixedUpdate", StringComparison.Ordinal)));
        Assert.False(PlatformObject.IsAlive(obj));
        Assert.Null(SceneObject.Find("a"));

        void DestroyNow() => PlatformObject.Destroy(obj);
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var obj = new SceneObject("a");
        PlatformObject.Destroy(obj, 0.5f);
        // Two frames of 0.2 add up to 0.4, short of the 0.5 delay; the third brings 0.6.
        _rt.Frames(2, 0.2f);
        Assert.True(PlatformObject.IsAlive(obj));
        _rt.Frame(0.2f);
        Assert.False(PlatformObject.IsAlive(obj));
    }

    [Fact]
    public void Destroying_an_object_destroys_its_descendants_and_components()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.Transform.SetParent(root.Transform);
        var recorder = child.AddComponent<Recorder>();

        PlatformObject.DestroyImmediate(root);

        Assert.False(PlatformObject.IsAlive(child));
        Assert.False(PlatformObject.IsAlive(recorder));
        Assert.False(PlatformObject.IsAlive(child.Transform));
        // No frame has run, so this is the whole journal: waking happens inside AddComponent, and
        // the hooks of destruction inside DestroyImmediate.
        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.OnDisable", "child.OnDestroy" }, Journal.Lines);
        Assert.Equal(0, root.Scene!.RootCount);
    }

    [Fact]
    public void Destroying_a_child_removes_it_from_its_parent()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.Transform.SetParent(root.Transform);
        PlatformObject.Destroy(child);
        _rt.Frame();
        Assert.Equal(0, root.Transform.ChildCount);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        var obj = new SceneObject("a");
        var recorder = obj.AddComponent<Recorder>();
        PlatformObject.Destroy(recorder);
        // Until the frame ends, a component awaiting destruction is still found.
        Assert.Same(recorder, obj.GetComponent<Recorder>());
        _rt.Frame();
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.True(PlatformObject.IsAlive(obj));
        Assert.Equal("a.OnDestroy", Journal.Lines[^1]);
        Journal.Clear();
        _rt.Frame();
        Assert.Empty(Journal.Lines);
    }

    [Fact]
    public void Never_woken_components_get_no_destroy_hook()
    {
        var obj = new SceneObject("a");
        // Deactivated before the component is added, so Awake never runs and OnDestroy has nothing
        // to pair with.
        obj.SetActive(false);
        obj.AddComponent<Recorder>();
        PlatformObject.DestroyImmediate(obj);
        Assert.Empty(Journal.Lines);
    }

    [Fact]
    public void Destroy_requested_by_a_destroy_hook_is_carried_out_in_the_same_frame()
    {
        var first = new SceneObject("first");
        var second = new SceneObject("second");
        first.AddComponent<DestroysOtherOnDestroy>().Other = second;
        PlatformObject.Destroy(first);
        // The second request is made while the first is being carried out, so the end-of-frame
        // pass must also pick up requests added during it.
        _rt.Frame();
        Assert.False(PlatformObject.IsAlive(second));
    }

    [Fact]
    public void Destroying_twice_or_null_is_harmless()
    {
        var obj = new SceneObject("a");
        obj.AddComponent<Recorder>();
        PlatformObject.Destroy(obj);
        PlatformObject.Destroy(obj);
        PlatformObject.Destroy(null);
        _rt.Frame();
        PlatformObject.DestroyImmediate(obj);
        // Two requests, a null and a late immediate call together give exactly one OnDestroy.
        Assert.Single(Journal.Lines, l => l == "a.OnDestroy");
    }

    [Fact]
    public void Adding_to_a_destroyed_object_is_refused()
    {
        var obj = new SceneObject("a");
        PlatformObject.DestroyImmediate(obj);
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<Recorder>());
    }
}
