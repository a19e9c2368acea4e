/*
 * Tests how triggers start, wait, stop and flow, using the delay, animation and random delay
 * triggers. Watched writes each start and each flow to events with the frame number, so one
 * comparison covers both order and timing. Time passes just when a test steps Runtime, mostly in
 * frames of 0.05 seconds. The tests rely on the start being announced inside the Trigger call and
 * on the flow coming in a later frame.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.Triggers;

public class TriggerTests : ComponentTestBase
{
    private readonly List<string> events = new();

    private T Watched<T>(T trigger)
        where T : UTrigger
    {
        // Attached before any listener a test adds, so the entry is written even when a later
        // listener stops or restarts the trigger.
        trigger.BeforeTrigger += () => events.Add("before @" + Time.FrameCount);
        trigger.Flow += () => events.Add("flow @" + Time.FrameCount);
        return trigger;
    }

    private AfterDelayTrigger Delay(float seconds) => Watched(Add<AfterDelayTrigger>("delay").With("delay", seconds));

    [Fact]
    public void Delay_trigger_announces_its_start_at_once_and_flows_when_the_delay_is_over()
    {
        AfterDelayTrigger trigger = Delay(0.5f);

        trigger.Trigger();

        Assert.Equal(new[] { "before @0" }, events);
        Assert.True(trigger.IsRunning);
        // Nine frames, one short of the delay; the tenth brings the flow at frame 10.
        Runtime.Seconds(0.45f, 0.05f);
        Assert.Single(events);
        Runtime.Seconds(0.05f, 0.05f);
        Assert.Equal(new[] { "before @0", "flow @10" }, events);
        Assert.False(trigger.IsRunning);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void Trigger_without_a_wait_flows_in_the_next_frame_not_inside_the_call(float delay)
    {
        AfterDelayTrigger trigger = Delay(delay);

        trigger.Trigger();

        Assert.Equal(new[] { "before @0" }, events);
        // A zero or negative delay still counts as a run until the next frame, so a caller can
        // stop it before it flows.
        Assert.True(trigger.IsRunning);
        Runtime.Frame();
        Assert.Equal(new[] { "before @0", "flow @1" }, events);
    }

    [Fact]
    public void Retrigger_ends_the_old_run_without_flow_and_times_the_new_one_from_the_retrigger()
    {
        AfterDelayTrigger trigger = Delay(0.2f);
        trigger.Trigger();
        Runtime.Seconds(0.1f, 0.05f);

        // Restarts at frame 2. The old run would have flowed at frame 4, and the new one needs
        // four frames from here, so its flow comes at frame 6.
        trigger.Trigger();
        Runtime.Seconds(0.15f, 0.05f);
        Assert.Equal(new[] { "before @0", "before @2" }, events);
        Runtime.Seconds(0.05f, 0.05f);

        Assert.Equal(new[] { "before @0", "before @2", "flow @6" }, events);
        // Runs well past both delays to show that the dropped run doesn't flow late.
        Runtime.Seconds(0.5f, 0.05f);
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void Stopped_disabled_or_deactivated_trigger_never_flows()
    {
        AfterDelayTrigger stopped = Delay(0.1f);
        AfterDelayTrigger disabled = Delay(0.1f);
        AfterDelayTrigger deactivated = Delay(0.1f);
        stopped.Trigger();
        disabled.Trigger();
        deactivated.Trigger();

        stopped.Stop();
        disabled.Enabled = false;
        deactivated.SceneObject.SetActive(false);
        Runtime.Seconds(0.5f, 0.05f);

        // The three entries are the starts, so none of the three ways to end a run adds an event.
        Assert.Equal(3, events.Count);
        Assert.DoesNotContain(events, e => e.StartsWith("flow"));
        Assert.False(stopped.IsRunning || disabled.IsRunning || deactivated.IsRunning);
    }

    [Fact]
    public void Flow_listener_may_trigger_again_and_the_new_run_goes_on()
    {
        AfterDelayTrigger trigger = Delay(0.1f);
        int flows = 0;
        trigger.Flow += () =>
        {
            // Starts again after the first and second flow but not after the third, so the chain
            // ends at three. The restart happens inside the flow, and ending the old run must not
            // cancel the new one.
            if (++flows < 3)
            {
                trigger.Trigger();
            }
        };

        trigger.Trigger();
        Runtime.Seconds(1f, 0.05f);

        Assert.Equal(3, flows);
        Assert.False(trigger.IsRunning);
    }

    [Fact]
    public void Start_listener_that_stops_or_retriggers_leaves_one_run_at_most()
    {
        AfterDelayTrigger stopping = Delay(0f);
        // Stops the run while its start is still being announced, so Trigger must not go on to
        // start the wait afterwards.
        stopping.BeforeTrigger += stopping.Stop;
        stopping.Trigger();
        Assert.False(stopping.IsRunning);

        events.Clear();
        AfterDelayTrigger again = Delay(0.1f);
        bool retriggered = false;
        again.BeforeTrigger += () =>
        {
            // Without this flag the listener would call Trigger from within itself without end.
            if (!retriggered)
            {
                retriggered = true;
                again.Trigger();
            }
        };
        again.Trigger();
        Runtime.Seconds(0.5f, 0.05f);

        // The outer and the nested call both announce a start at frame 0, but one run is left, and
        // 0.1 seconds bring its flow at frame 2.
        Assert.Equal(new[] { "before @0", "before @0", "flow @2" }, events);
    }

    [Fact]
    public void Trigger_on_an_inactive_object_starts_nothing_and_warns()
    {
        AfterDelayTrigger trigger = Delay(0f);
        trigger.SceneObject.SetActive(false);
        // Removes earlier messages so that the warning from Trigger stands alone.
        Log.Clear();

        trigger.Trigger();
        Runtime.Frames(3);

        // Empty also means that the start was not announced: the refusal comes before
        // BeforeTrigger is raised.
        Assert.Empty(events);
        Assert.False(trigger.IsRunning);
        Assert.Equal(new[] { "Routine not started: 'delay' is inactive." }, Log.MessagesOf(LogLevel.Warning));
    }

    [Fact]
    public void Animation_length_trigger_waits_the_clip_length()
    {
        var trigger = Watched(Add<AfterAnimDurationTrigger>("anim"));
        var wave = new AnimationClip("wave");
        // The last key at 0.25 seconds sets the length of the clip, which makes five frames.
        wave.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 0.25f, 1f));
        trigger.Clip = wave;

        trigger.Trigger();
        Runtime.Seconds(0.2f, 0.05f);
        Assert.Single(events);
        Runtime.Seconds(0.05f, 0.05f);

        Assert.Equal(new[] { "before @0", "flow @5" }, events);
    }

    [Fact]
    public void Random_delay_moves_the_older_pair_into_the_range_once_and_draws_inside_it()
    {
        // A fixed seed makes the draws the same on every test run.
        using var seed = new PlatformRandomSeed(7);
        var trigger = Watched(Add<AfterRandomDelayTrigger>("random").With("minDelay", 1f).With("maxDelay", 3f));

        for (int run = 0; run < 3; run++)
        {
            // Leaves just this run's entries, so that Assert.Single finds one flow.
            events.Clear();
            int start = Time.FrameCount;
            trigger.Trigger();
            // Longer than the largest delay of 3 seconds, so each run is over before the next
            // begins.
            Runtime.Seconds(3.2f, 0.05f);

            // The older pair 1 and 3 becomes the range, and both old fields go to 0. Later passes
            // check that those zeros don't overwrite the range.
            Assert.Equal(new Vector2(1f, 3f), trigger.Stored<Vector2>("delay"));
            Assert.Equal(0f, trigger.Stored<float>("minDelay"));
            Assert.Equal(0f, trigger.Stored<float>("maxDelay"));
            int flowFrame = int.Parse(Assert.Single(events, e => e.StartsWith("flow")).Split('@')[1]);
            // Turns frames back into seconds. A draw that falls between two frames flows at the
            // later one, at most 3 seconds on; the 0.01 allows for rounding.
            Assert.InRange((flowFrame - start) * 0.05f, 0.99f, 3.01f);
        }
    }

    [Fact]
    public void Random_delay_whose_draw_is_not_above_zero_flows_in_the_next_frame()
    {
        // Any draw between -1 and 0 gives no wait, so the result is the same whatever the random
        // numbers are.
        var trigger = Watched(Add<AfterRandomDelayTrigger>("random").With("delay", new Vector2(-1f, 0f)));

        trigger.Trigger();
        Runtime.Frame();

        Assert.Equal(new[] { "before @0", "flow @1" }, events);
    }
}
