/*
 * Checks when component hooks run, in which order, and what happens when one of them throws.
 * Components made by the tests write "name.Hook" lines to the shared Journal, the tests drive time
 * through the runtime scope, and the lines are then compared with the expected sequence. Awake and
 * OnEnable run inside AddComponent on an active object, while Start and the update hooks wait for
 * a frame. Journal, Time and the Runtime events are static, so whatever a test changes there has
 * to be undone before the next one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Components;

public class LifeCycleTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    /// <summary>
    /// The field initialiser has already begun the scope by now, so lines written while it began
    /// are cleared too.
    /// </summary>
    public LifeCycleTests() => Journal.Clear();

    public void Dispose()
    {
        // The scope ends first, because hooks that run while it ends would still write to the
        // journal.
        _rt.Dispose();
        Journal.Clear();
    }

    /// <summary>
    /// -10 runs ahead of components that carry no order, and 10 runs after them.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class Early : UpdateRecorder
    {
    }

    [ExecutionOrder(10)]
    private sealed class Late : UpdateRecorder
    {
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>Throws in the hook named by <see cref="FailIn"/>.</summary>
    private sealed class HookThrower : Component
    {
        /// <summary>
        /// Static because AddComponent runs Awake and OnEnable before the caller holds the
        /// component, too late to set an instance field. It outlives the test, so the test that
        /// sets it resets it in a finally block.
        /// </summary>
        public static string FailIn = "";

        protected override void Awake() => Fail(nameof(Awake));
        protected override void OnEnable() => Fail(nameof(OnEnable));
        protected override void Start() => Fail(nameof(Start));
        protected override void FixedUpdate() => Fail(nameof(FixedUpdate));
        protected override void Update() => Fail(nameof(Update));
        protected override void LateUpdate() => Fail(nameof(LateUpdate));
        protected override void OnDisable() => Fail(nameof(OnDisable));
        protected override void OnDestroy() => Fail(nameof(OnDestroy));

        private static void Fail(string hook)
        {
            if (hook == FailIn)
            {
                throw new InvalidOperationException("boom in " + hook);
            }
        }
    }

    private sealed class SelfDisabler : Recorder
    {
        protected override void Start()
        {
            // Called first, so that the journal shows Start before the OnDisable that the next
            // line sets off at once.
            base.Start();
            Enabled = false;
        }
    }

    private sealed class Spawner : Component
    {
        protected override void Update()
        {
            // The count is already 1 during the first frame, so a run of several frames still
            // spawns one object.
            if (Time.FrameCount == 1)
            {
                new SceneObject("spawned").AddComponent<Recorder>();
            }
        }
    }

    [Fact]
    public void Hooks_run_in_life_cycle_order_across_frames()
    {
        // Equals the default frame length, so each frame here holds exactly one fixed step and the
        // full list can be compared.
        Time.FixedDeltaTime = 1f / 60f;
        var obj = new SceneObject("a");
        obj.AddComponent<Recorder>();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Journal.Lines);

        _rt.Frame();
        _rt.Frame();
        // Destruction waits for the end of the next frame, so the object still gets a third full
        // round of updates.
        PlatformObject.Destroy(obj);
        _rt.Frame();

        Assert.Equal(
            new[]
            {
                "a.Awake", "a.OnEnable",
                "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate",
                "a.FixedUpdate", "a.Update", "a.LateUpdate",
                "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
            },
            Journal.Lines);
    }

    [Fact]
    public void Passes_follow_execution_order_then_creation_order()
    {
        // Created out of order on purpose: sorting must bring early to the front and late to the
        // back, while the two plain ones keep their creation order.
        new SceneObject("late").AddComponent<Late>();
        new SceneObject("plain1").AddComponent<UpdateRecorder>();
        new SceneObject("early").AddComponent<Early>();
        new SceneObject("plain2").AddComponent<UpdateRecorder>();

        _rt.Frame();

        Assert.Equal(new[] { "early.Update", "plain1.Update", "plain2.Update", "late.Update" }, Journal.Lines);
    }

    [Fact]
    public void Start_runs_once_and_waits_until_the_component_is_enabled()
    {
        var obj = new SceneObject("a");
        var recorder = obj.AddComponent<Recorder>();
        recorder.Enabled = false;
        _rt.Frame();
        Assert.DoesNotContain("a.Start", Journal.Lines);

        recorder.Enabled = true;
        _rt.Frame();
        // Toggling between frames must not bring Start back. The two updates counted below come
        // from the second and third frames, as the first ran while the component was disabled.
        recorder.Enabled = false;
        recorder.Enabled = true;
        _rt.Frame();

        Assert.Single(Journal.Lines, l => l == "a.Start");
        Assert.Equal(2, Journal.Lines.FindAll(l => l == "a.Update").Count);
    }

    [Fact]
    public void Component_disabled_in_its_start_gets_no_update()
    {
        // Disabling in Start already takes effect for the update passes of the same frame.
        new SceneObject("a").AddComponent<SelfDisabler>();
        _rt.Frames(2);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.OnDisable" }, Journal.Lines);
    }

    [Fact]
    public void Components_of_an_inactive_object_wake_when_it_is_activated()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Recorder>();
        Assert.Empty(Journal.Lines);
        Assert.False(child.ActiveInHierarchy);

        // SetActive runs the waiting hooks itself, with no frame needed. Awake runs on the first
        // activation alone, so the later toggle shows just OnDisable and OnEnable.
        parent.SetActive(true);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, Journal.Lines);

        Journal.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "child.OnDisable", "child.OnEnable" }, Journal.Lines);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        using var log = new LogCapture();
        // Created before the good one, so its Update comes first and an escaping exception would
        // cut the other off. One log entry per frame shows that a failing component keeps being
        // updated.
        new SceneObject("bad").AddComponent<Thrower>();
        new SceneObject("good").AddComponent<UpdateRecorder>();

        _rt.Frames(2);

        Assert.Equal(2, log.MessagesOf(LogLevel.Exception).Count);
        Assert.Equal(new[] { "good.Update", "good.Update" }, Journal.Lines);
    }

    /// <summary>
    /// The update hooks fail three times: in two frames plus the one that ends with the
    /// destruction. The others fail once, so a Start that threw is not tried again.
    /// </summary>
    [Theory]
    [InlineData("Awake", 1)]
    [InlineData("OnEnable", 1)]
    [InlineData("Start", 1)]
    [InlineData("FixedUpdate", 3)]
    [InlineData("Update", 3)]
    [InlineData("LateUpdate", 3)]
    [InlineData("OnDisable", 1)]
    [InlineData("OnDestroy", 1)]
    public void A_hook_that_throws_is_logged_with_its_component_and_the_others_run_on(string hook, int times)
    {
        Time.FixedDeltaTime = 1f / 60f;
        HookThrower.FailIn = hook;
        using var log = new LogCapture();
        try
        {
            var bad = new SceneObject("bad");
            // The component is returned even when its Awake or OnEnable throws, which lets the log
            // context be compared with it.
            HookThrower thrower = bad.AddComponent<HookThrower>();
            var good = new SceneObject("good");
            good.AddComponent<Recorder>();
            _rt.Frames(2);
            PlatformObject.Destroy(bad);
            PlatformObject.Destroy(good);
            _rt.Frame();

            Assert.Equal(Enumerable.Repeat("boom in " + hook, times), log.MessagesOf(LogLevel.Exception));
            Assert.All(log.Entries, e => Assert.Same(thrower, e.Context));
        }
        finally
        {
            HookThrower.FailIn = "";
        }
        Assert.Equal(
            new[]
            {
                "good.Awake", "good.OnEnable",
                "good.Start", "good.FixedUpdate", "good.Update", "good.LateUpdate",
                "good.FixedUpdate", "good.Update", "good.LateUpdate",
                "good.FixedUpdate", "good.Update", "good.LateUpdate", "good.OnDisable", "good.OnDestroy",
            },
            Journal.Lines);
    }

    [Fact]
    public void Component_made_during_update_starts_next_frame()
    {
        new SceneObject("spawner").AddComponent<Spawner>();
        _rt.Frame();
        Assert.Equal(new[] { "spawned.Awake", "spawned.OnEnable" }, Journal.Lines);

        _rt.Frame();
        // Fixed steps are left out because the default step of 0.02 seconds is longer than a frame
        // of 1/60, so a frame may hold none.
        Assert.Equal(new[] { "spawned.Awake", "spawned.OnEnable", "spawned.Start", "spawned.Update", "spawned.LateUpdate" },
            Journal.Lines.FindAll(l => !l.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Frame_runs_its_steps_in_the_documented_order()
    {
        Time.FixedDeltaTime = 1f / 60f;
        var obj = new SceneObject("a");
        obj.AddComponent<Recorder>();
        Journal.Clear();
        Action starting = () => Journal.Write("FrameStarting");
        Action physics = () => Journal.Write("PhysicsStepping");
        Action drawing = () =>
        {
            Journal.Write("Drawing");
            // Even when requested this late, the destruction still happens within the same frame,
            // after Drawing.
            PlatformObject.Destroy(obj);
        };
        // The handlers are kept in variables so that the finally block can remove the same
        // delegates; left behind, they could run in the frames of later tests.
        Runtime.FrameStarting += starting;
        Runtime.PhysicsStepping += physics;
        Runtime.Drawing += drawing;
        try
        {
            Engine.Scheduling.FrameQueue.Post(() => Journal.Write("FrameQueue"));
            _rt.Frame();
        }
        finally
        {
            Runtime.FrameStarting -= starting;
            Runtime.PhysicsStepping -= physics;
            Runtime.Drawing -= drawing;
        }

        Assert.Equal(
            new[]
            {
                "FrameQueue", "FrameStarting", "a.Start", "a.FixedUpdate", "PhysicsStepping", "a.Update", "a.LateUpdate",
                "Drawing", "a.OnDisable", "a.OnDestroy",
            },
            Journal.Lines);
    }

    [Fact]
    public void Failing_notice_listener_is_logged_and_others_still_run()
    {
        using var log = new LogCapture();
        Action bad = () => throw new InvalidOperationException("listener");
        Action good = () => Journal.Write("good");
        // Subscribed first, because a plain multicast call would stop at its exception and not
        // reach the good listener.
        Runtime.Drawing += bad;
        Runtime.Drawing += good;
        try
        {
            _rt.Frame();
        }
        finally
        {
            Runtime.Drawing -= bad;
            Runtime.Drawing -= good;
        }
        Assert.Equal(new[] { "good" }, Journal.Lines);
        Assert.Single(log.MessagesOf(LogLevel.Exception));
    }

    [Fact]
    public void Step_inside_a_frame_is_refused()
    {
        Exception? caught = null;
        Action nested = () =>
        {
            // Caught inside the handler, since the runtime logs what a listener throws and goes
            // on, so the exception would not reach the test.
            try
            {
                Runtime.Step(0.1f);
            }
            catch (InvalidOperationException e)
            {
                caught = e;
            }
        };
        Runtime.Drawing += nested;
        try
        {
            _rt.Frame();
        }
        finally
        {
            Runtime.Drawing -= nested;
        }
        Assert.NotNull(caught);
    }

    [Fact]
    public void Reset_destroys_objects_and_rewinds_the_clock()
    {
        var obj = new SceneObject("a");
        obj.AddComponent<Recorder>();
        _rt.Frames(3);
        Time.TimeScale = 2f;

        // Objects are destroyed during the call, OnDestroy included, with no frame to wait for.
        Runtime.Reset();

        Assert.False(PlatformObject.IsAlive(obj));
        Assert.Contains("a.OnDestroy", Journal.Lines);
        Assert.Equal(0, Time.FrameCount);
        Assert.Equal(0f, Time.GameTime);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(SceneObject.Find("a"));
    }

    [Fact]
    public void Component_cannot_be_made_with_new()
    {
        // The constructor itself throws; the other tests get their components from AddComponent.
        Assert.Throws<InvalidOperationException>(() => new UpdateRecorder());
    }

    [Fact]
    public void Template_components_run_no_hooks()
    {
        var template = SceneObject.CreateTemplate("t");
        template.AddComponent<Recorder>();
        // Neither adding the component nor running frames sets off a hook, not even Awake.
        _rt.Frames(2);
        Assert.Empty(Journal.Lines);
        Assert.False(template.ActiveInHierarchy);
    }
}
