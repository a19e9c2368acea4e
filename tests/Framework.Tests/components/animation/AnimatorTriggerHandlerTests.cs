/*
 * Checks which events AnimatorTriggerHandler raises for a trigger, in which order and when.
 * Setting a trigger raises the start events at once, looks for a clip by the trigger's name after
 * an optional replacement, and raises the end events when the clip's length has passed. The
 * constructor hooks up the general events and the Trigger helper those of a single trigger. All
 * write to one journal, which the tests compare as Runtime advances time.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Logging;
using Framework.Tests.Support;
using Kestavel.Core.Animation.Dictionaries;
using Kestavel.Core.Animation.Events;
using Kestavel.Core.Animation.Handlers;
using Kestavel.Core.Animation.Models;
using Xunit;

namespace Framework.Tests.Components.Animation;

public class AnimatorTriggerHandlerTests : ComponentTestBase
{
    private const float FRAME = 0.05f;

    private readonly Animator animator;
    private readonly AnimatorTriggerHandler handler;
    private readonly List<string> journal = new();

    public AnimatorTriggerHandlerTests()
    {
        animator = AnimationFixture.Animator();
        handler = animator.SceneObject.AddComponent<AnimatorTriggerHandler>().With("animator", animator);
        handler.Stored<TriggerNameEvent>("startAnimation").AddListener(t => journal.Add("start " + t.Value));
        handler.Stored<TriggerNameEvent>("endAnimation").AddListener(t => journal.Add("end " + t.Value));
    }

    /// <summary>
    /// The returned asset is the key in both dictionaries, so tests hand this same object to the
    /// handler. Tests that need just the general events call AnimationFixture.Trigger instead.
    /// </summary>
    private TriggerName Trigger(string value)
    {
        TriggerName trigger = AnimationFixture.Trigger(value);
        AddSpecific("startTriggerAnimation", trigger, "own start ");
        AddSpecific("endTriggerAnimation", trigger, "own end ");
        return trigger;
    }

    private void AddSpecific(string field, TriggerName trigger, string prefix)
    {
        var own = new TriggerNameEvent();
        own.AddListener(t => journal.Add(prefix + t.Value));
        handler.Stored<TriggerNameTriggerNameEventDictionary>(field).Add(trigger, own);
    }

    [Fact]
    public void Start_events_come_at_once_and_end_events_after_the_clip_length_specific_before_general()
    {
        TriggerName jump = Trigger("Jump");

        handler.SetTrigger(jump);

        Assert.True(animator.IsTriggerSet("Jump"));
        // The general start event comes before the trigger's own, while at the end the own event
        // comes first.
        Assert.Equal(new[] { "start Jump", "own start Jump" }, journal);
        // Stops at 1.4 s of the 1.5 s clip, where nothing may have ended; the next 0.2 s crosses
        // the end.
        Runtime.Seconds(AnimationFixture.JUMP_SECONDS - 0.1f, FRAME);
        Assert.Equal(2, journal.Count);
        Runtime.Seconds(0.2f, FRAME);
        Assert.Equal(new[] { "start Jump", "own start Jump", "own end Jump", "end Jump" }, journal);
    }

    /// <summary>
    /// JUMP_trigger without _trigger becomes JUMP, and Ju becomes Jump; both match the Jump clip
    /// regardless of case. The events still carry the trigger's unreplaced value.
    /// </summary>
    [Theory]
    [InlineData("JUMP_trigger", "_trigger", "")]
    [InlineData("jump", "", "")]
    [InlineData("Ju", "Ju", "Jump")]
    public void The_clip_is_the_trigger_name_with_the_replacement_whatever_its_case(string value, string oldValue, string newValue)
    {
        handler.With("stringToReplaceInTriggerToGetAnimation", new StringReplacement(oldValue, newValue));

        handler.SetTrigger(AnimationFixture.Trigger(value));
        Runtime.Seconds(AnimationFixture.JUMP_SECONDS + 0.1f, FRAME);

        Assert.Equal(new[] { "start " + value, "end " + value }, journal);
        Assert.Empty(Log.MessagesOf(LogLevel.Error));
    }

    [Fact]
    public void A_trigger_without_a_clip_logs_an_error_and_raises_no_end_event()
    {
        TriggerName fall = Trigger("Fall_t");
        handler.With("stringToReplaceInTriggerToGetAnimation", new StringReplacement("_t", ""));

        handler.SetTrigger(fall);
        Runtime.Seconds(3f, FRAME);

        // Removing _t leaves Fall, for which the controller has no clip. The start events are
        // raised regardless, and the error gives the replaced name and the object's name.
        Assert.Equal(new[] { "start Fall_t", "own start Fall_t" }, journal);
        Assert.Equal(new[] { "Fall not found in animated" }, Log.MessagesOf(LogLevel.Error));
    }

    [Fact]
    public void Each_trigger_raises_its_own_end_events()
    {
        TriggerName jump = AnimationFixture.Trigger("Jump");
        TriggerName idle = AnimationFixture.Trigger("Idle");

        handler.SetTrigger(jump);
        Runtime.Seconds(0.2f, FRAME);
        handler.SetTrigger(idle);
        handler.SetTrigger(jump);
        // The first Jump is due at 1.5 s, Idle, 1 s long and set at 0.2 s, at 1.2 s, and the
        // second Jump at 1.7 s. At 1.1 s none has ended; by 2.6 s all three have, in order of due
        // time, so a repeated trigger does not replace the pending one.
        Runtime.Seconds(0.9f, FRAME);
        Assert.Equal(new[] { "start Jump", "start Idle", "start Jump" }, journal);

        Runtime.Seconds(1.5f, FRAME);
        Assert.Equal(new[] { "start Jump", "start Idle", "start Jump", "end Idle", "end Jump", "end Jump" }, journal);
    }

    [Fact]
    public void Deactivating_the_handler_object_drops_the_pending_end_events()
    {
        handler.SetTrigger(AnimationFixture.Trigger("Jump"));
        animator.SceneObject.SetActive(false);
        // This wait passes the due time while inactive; the second one shows that reactivation
        // does not bring the event back.
        Runtime.Seconds(2f, FRAME);
        animator.SceneObject.SetActive(true);
        Runtime.Seconds(2f, FRAME);

        Assert.Equal(new[] { "start Jump" }, journal);
    }

    [Fact]
    public void Resetting_all_triggers_resets_only_the_trigger_parameters()
    {
        animator.SetTrigger("hit");
        animator.SetBool("open", true);

        handler.ResetAllTriggers();
        handler.ResetTrigger(AnimationFixture.Trigger("go"));

        Assert.False(animator.IsTriggerSet("hit"));
        Assert.True(animator.GetBool("open"));
    }
}
