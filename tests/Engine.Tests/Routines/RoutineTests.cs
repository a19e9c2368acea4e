/*
 * Pins down when routines start, wait, resume and end, and how delayed calls follow the same
 * clock. Each test gets a fresh runtime scope and a Host component, starts iterators on it, and
 * steps frames by hand with chosen lengths. The host's updates and the iterators write to one
 * shared journal, so the order of its lines shows where in a frame a routine ran. Clean-up is seen
 * through finally blocks that write to it too.
 */
using System;
using System.Collections;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Routines;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Routines;

public class RoutineTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly Host _host;

    public RoutineTests()
    {
        // The journal is static, so lines left from another test would break the exact
        // comparisons. It is emptied here and again in Dispose.
        Journal.Clear();
        _host = new SceneObject("host").AddComponent<Host>();
    }

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    private sealed class Host : Component
    {
        protected override void Update() => Journal.Write("Update");
        protected override void LateUpdate() => Journal.Write("LateUpdate");

        /// <summary>
        /// Reached by its name through InvokeDelayed, so renaming it breaks the delayed call tests.
        /// </summary>
        private void Ping() => Journal.Write("Ping");
    }

    /// <summary>
    /// Writes a numbered line before each wait and an end line after the last. Name r with count 2
    /// gives r0, r1, r-end. The same wait object is yielded every time, so it must be reusable.
    /// </summary>
    private static IEnumerator Steps(string name, object? wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Journal.Write($"{name}{i}");
            yield return wait;
        }
        Journal.Write($"{name}-end");
    }

    /// <summary>
    /// Tells a routine that resumed from one that was cut off: both write the finally line, but
    /// just the first writes the resumed line.
    /// </summary>
    private static IEnumerator Guarded(string name, object? wait)
    {
        try
        {
            Journal.Write($"{name}-in");
            yield return wait;
            Journal.Write($"{name}-resumed");
        }
        finally
        {
            Journal.Write($"{name}-finally");
        }
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_and_null_waits_one_frame()
    {
        Routine routine = _host.StartRoutine(Steps("r", null, 2));
        Assert.Equal(new[] { "r0" }, Journal.Lines);

        _rt.Frame();
        _rt.Frame();

        // r0 is written before any frame. After that, a routine waiting on null resumes between
        // Update and LateUpdate, one step per frame.
        Assert.Equal(new[] { "r0", "Update", "r1", "LateUpdate", "Update", "r-end", "LateUpdate" }, Journal.Lines);
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// a starts at game time 0 and is due at 0.25, b starts at 0.1 and is due at 0.35. At half
    /// speed each 0.2 frame adds 0.1, so the time goes 0.2, 0.3, 0.4: a ends at 0.3 and b at 0.4.
    /// The shared wait object therefore cannot hold one routine's due time for both.
    /// </summary>
    [Fact]
    public void One_timed_wait_is_shared_by_many_routines_in_game_time()
    {
        var wait = new WaitForSeconds(0.25f);
        Routine a = _host.StartRoutine(Steps("a", wait, 1));
        _rt.Frame(0.1f);
        Routine b = _host.StartRoutine(Steps("b", wait, 1));
        Time.TimeScale = 0.5f;

        _rt.Frames(2, 0.2f);
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        _rt.Frame(0.2f);
        Assert.True(b.IsDone);
        Assert.Equal(0.4f, Time.GameTime, 5);
    }

    /// <summary>
    /// In double precision three times 0.1f is about 0.3000000045, just under 0.3f at about
    /// 0.3000000119. An exact comparison of such a sum would resume the routine one frame late.
    /// </summary>
    [Fact]
    public void Timed_wait_of_summed_float_frames_is_not_late()
    {
        Routine routine = _host.StartRoutine(Steps("a", new WaitForSeconds(0.3f), 1));
        _rt.Frames(3, 0.1f);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Conditions_are_polled_once_per_frame_from_the_next_frame()
    {
        int polls = 0;
        bool open = false;
        Routine until = _host.StartRoutine(Steps("u", new WaitUntil(() => { polls++; return open; }), 1));
        Routine whileWait = _host.StartRoutine(Steps("w", new WaitWhile(() => !open), 1));
        // The condition is not tested in the frame of the start call. It is then asked once per
        // frame: 3 times while closed, and a fourth time when it lets go.
        Assert.Equal(0, polls);

        _rt.Frames(3);
        Assert.Equal(3, polls);
        open = true;
        _rt.Frame();

        Assert.Equal(4, polls);
        Assert.True(until.IsDone);
        Assert.True(whileWait.IsDone);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_drawing_in_the_same_frame()
    {
        Action drawing = () => Journal.Write("Drawing");
        Runtime.Drawing += drawing;
        try
        {
            Journal.Clear();
            _host.StartRoutine(Steps("e", new WaitForEndOfFrame(), 2));
            _rt.Frame();
        }
        finally
        {
            // Drawing is a static event, so a handler left on it would go on writing into the
            // journal of later tests.
            Runtime.Drawing -= drawing;
        }
        Assert.Equal(new[] { "e0", "Update", "LateUpdate", "Drawing", "e1" }, Journal.Lines);
    }

    [Fact]
    public void Nested_routine_resumes_its_parent_as_soon_as_it_ends()
    {
        IEnumerator Parent()
        {
            Journal.Write("parent-before");
            yield return Steps("child", null, 1);
            Journal.Write("parent-after");
        }

        _host.StartRoutine(Parent());
        _rt.Frame();

        // child-end and parent-after fall between the same Update and LateUpdate, so ending a
        // nested routine costs the parent no extra frame.
        Assert.Equal(new[] { "parent-before", "child0", "Update", "child-end", "parent-after", "LateUpdate" }, Journal.Lines);
    }

    /// <summary>
    /// Here the inner routine was started on its own and is awaited through its handle. It is due
    /// at 0.1, so the first 0.05 frame leaves both waiting and the second ends both.
    /// </summary>
    [Fact]
    public void Waiting_on_a_handle_resumes_when_that_routine_ends()
    {
        Routine inner = _host.StartRoutine(Steps("inner", new WaitForSeconds(0.1f), 1));
        IEnumerator Outer()
        {
            yield return inner;
            Journal.Write("outer-after");
        }
        Routine outer = _host.StartRoutine(Outer());
        _rt.Frame(0.05f);
        Assert.False(outer.IsDone);
        _rt.Frame(0.05f);
        Assert.True(outer.IsDone);
        Assert.Contains("outer-after", Journal.Lines);
    }

    [Fact]
    public void Stopping_a_routine_stops_the_one_it_waits_for_and_runs_clean_up()
    {
        IEnumerator Parent()
        {
            try
            {
                yield return Guarded("child", null);
            }
            finally
            {
                Journal.Write("parent-finally");
            }
        }

        Routine parent = _host.StartRoutine(Parent());
        _host.StopRoutine(parent);
        _rt.Frames(2);

        // Clean-up runs inside the StopRoutine call, before the first Update, and from the inside
        // out: the child's finally block, then the parent's.
        Assert.Equal(new[] { "child-in", "child-finally", "parent-finally", "Update", "LateUpdate", "Update", "LateUpdate" }, Journal.Lines);
        Assert.Equal(0, _host.RoutineCount);
    }

    [Fact]
    public void Async_operation_is_waited_for_and_polled_once_per_frame()
    {
        var operation = new AsyncOperation();
        Routine routine = _host.StartRoutine(Steps("op", operation, 1));
        _rt.Frames(2);
        Assert.False(routine.IsDone);
        operation.Complete();
        // Completing the operation does not resume the routine by itself. The routine notices at
        // its poll in the next frame.
        Assert.False(routine.IsDone);
        _rt.Frame();
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// The caller gets a routine that is already done, not null, so the handle can still be used.
    /// The first step does not run either, which the empty journal shows, and one warning is
    /// logged.
    /// </summary>
    [Fact]
    public void Starting_on_an_inactive_object_starts_nothing()
    {
        using var log = new LogCapture();
        _host.SceneObject.SetActive(false);
        Routine routine = _host.StartRoutine(Steps("r", null, 1));
        Assert.True(routine.IsDone);
        Assert.Empty(Journal.Lines);
        Assert.Single(log.MessagesOf(LogLevel.Warning));
    }

    /// <summary>
    /// Disabling the host leaves the routine stepping to kept1. Deactivating its object ends both
    /// routines at once and runs their finally blocks, and activating it again does not bring them
    /// back, so kept2 is not written.
    /// </summary>
    [Fact]
    public void Deactivating_the_object_ends_its_routines_but_disabling_the_component_does_not()
    {
        Routine kept = _host.StartRoutine(Steps("kept", null, 5));
        _host.Enabled = false;
        _rt.Frame();
        Assert.Contains("kept1", Journal.Lines);
        Assert.False(kept.IsDone);

        Routine guarded = _host.StartRoutine(Guarded("g", null));
        _host.SceneObject.SetActive(false);
        Assert.True(kept.IsDone);
        Assert.True(guarded.IsDone);
        Assert.Contains("g-finally", Journal.Lines);
        _host.SceneObject.SetActive(true);
        _rt.Frame();
        Assert.DoesNotContain("kept2", Journal.Lines);
    }

    [Fact]
    public void Deactivating_a_parent_ends_routines_of_children()
    {
        var child = new SceneObject("child").AddComponent<Host>();
        child.Transform.SetParent(_host.Transform);
        Routine routine = child.StartRoutine(Steps("c", null, 3));
        _host.SceneObject.SetActive(false);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Destroying_the_component_ends_its_routines()
    {
        Routine routine = _host.StartRoutine(Guarded("g", new WaitForSeconds(1f)));
        // The destruction is followed by a frame before the check. The one second wait is far from
        // over by then, so the routine was ended and not resumed.
        PlatformObject.Destroy(_host);
        _rt.Frame();
        Assert.True(routine.IsDone);
        Assert.Contains("g-finally", Journal.Lines);
        Assert.DoesNotContain("g-resumed", Journal.Lines);
    }

    /// <summary>
    /// A failure counts as the end of the nested routine: the exception is logged once and the
    /// parent carries on after its yield.
    /// </summary>
    [Fact]
    public void Failing_routine_is_logged_ends_and_releases_its_parent()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine");
        }
        IEnumerator Parent()
        {
            yield return Failing();
            Journal.Write("parent-after");
        }
        using var log = new LogCapture();
        Routine parent = _host.StartRoutine(Parent());
        _rt.Frame();
        Assert.True(parent.IsDone);
        Assert.Contains("parent-after", Journal.Lines);
        Assert.Single(log.MessagesOf(LogLevel.Exception));
    }

    [Fact]
    public void Routine_can_stop_itself_inside_its_step()
    {
        Routine? self = null;
        IEnumerator StopsItself()
        {
            try
            {
                // This first wait lets StartRoutine return and fill in self before the next step
                // uses it.
                yield return null;
                // The stop is asked for while this step is still running. The step goes on to its
                // next yield, and the routine ends there through its finally block instead of
                // resuming.
                _host.StopRoutine(self);
                Journal.Write("after-stop");
                yield return null;
                Journal.Write("never");
            }
            finally
            {
                Journal.Write("finally");
            }
        }
        self = _host.StartRoutine(StopsItself());
        _rt.Frames(2);
        Assert.True(self.IsDone);
        Assert.Contains("finally", Journal.Lines);
        Assert.DoesNotContain("never", Journal.Lines);
    }

    /// <summary>
    /// A child that is stopped must not count as one that ended, otherwise its parent would resume
    /// and write parent-after.
    /// </summary>
    [Fact]
    public void StopAllRoutines_stops_every_routine_without_resuming_parents()
    {
        IEnumerator Parent()
        {
            yield return Steps("child", null, 3);
            Journal.Write("parent-after");
        }
        _host.StartRoutine(Parent());
        _host.StartRoutine(Steps("other", null, 3));
        _host.StopAllRoutines();
        _rt.Frame();
        Assert.Equal(0, _host.RoutineCount);
        Assert.DoesNotContain("parent-after", Journal.Lines);
    }

    /// <summary>
    /// Two frames of 0.1 reach 0.2, short of the 0.25 delay, so the call is still pending. The
    /// third reaches 0.3 and makes it once, although the component is disabled.
    /// </summary>
    [Fact]
    public void Delayed_call_runs_after_its_delay_even_when_disabled()
    {
        _host.InvokeDelayed("Ping", 0.25f);
        _host.Enabled = false;
        _rt.Frames(2, 0.1f);
        Assert.DoesNotContain("Ping", Journal.Lines);
        Assert.True(_host.IsInvokeDelayedPending("Ping"));
        _rt.Frame(0.1f);
        Assert.Single(Journal.Lines, l => l == "Ping");
        Assert.False(_host.IsInvokeDelayedPending());
    }

    [Fact]
    public void Delayed_call_is_cancelled_by_cancel_and_by_destroy()
    {
        _host.InvokeDelayed("Ping", 0.1f);
        _host.CancelInvokeDelayed("Ping");
        var other = new SceneObject("other").AddComponent<Host>();
        other.InvokeDelayed("Ping", 0.1f);
        PlatformObject.DestroyImmediate(other);
        // Three frames reach 0.3, well past the 0.1 delay, so either call would have shown up if
        // it were still waiting.
        _rt.Frames(3, 0.1f);
        Assert.DoesNotContain("Ping", Journal.Lines);
    }

    /// <summary>
    /// The name is checked when the call is scheduled: the error is there before any frame runs,
    /// and nothing is left pending.
    /// </summary>
    [Fact]
    public void Delayed_call_of_an_unknown_operation_is_logged()
    {
        using var log = new LogCapture();
        _host.InvokeDelayed("Missing", 0f);
        Assert.Single(log.MessagesOf(LogLevel.Error));
        Assert.False(_host.IsInvokeDelayedPending());
    }
}
