/*
 * Checks three notifiers that turn animation names into events: AnimationTriggerNotifier by
 * trigger name, AnimatorNotifier by event asset or spine event text, and SpineAnimationNotifier by
 * passing the text straight on. The Recording helpers make events that write to a journal; tests
 * store them in a notifier and then call it directly or let a playing clip call it.
 * AnimationTriggerNotifier keeps the lookup table built at its first notification, so its
 * dictionaries have to be filled before that.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Events;
using Engine.Logging;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Animation.Dictionaries;
using Kestavel.Core.Animation.Models;
using Kestavel.Core.Animation.Notifiers;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Components.Animation;

public class NotifierTests : ComponentTestBase
{
    private readonly List<string> journal = new();

    /// <summary>
    /// The prefix tells which event fired and the rest is the text it was raised with, so one
    /// journal line checks both.
    /// </summary>
    private StringEvent Recording(string prefix)
    {
        var stringEvent = new StringEvent();
        stringEvent.AddListener(text => journal.Add(prefix + text));
        return stringEvent;
    }

    private SceneEvent Recording(string line, List<string> into)
    {
        var sceneEvent = new SceneEvent();
        sceneEvent.AddListener(() => into.Add(line));
        return sceneEvent;
    }

    private AnimationTriggerNotifier TriggerNotifier(params string[] triggers)
    {
        var notifier = Add<AnimationTriggerNotifier>("notifier");
        var start = notifier.Stored<TriggerNameStringEventDictionary>("startAnimationTrigger");
        var end = notifier.Stored<TriggerNameStringEventDictionary>("endAnimationTrigger");
        foreach (string trigger in triggers)
        {
            // Start and end get separate assets of the same value, which works because
            // notifications look up the name and not the asset.
            start.Add(AnimationFixture.Trigger(trigger), Recording(trigger + " starts: "));
            end.Add(AnimationFixture.Trigger(trigger), Recording(trigger + " ends: "));
        }
        return notifier;
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("jump")]
    [InlineData("JUMP")]
    public void A_trigger_name_finds_its_events_whatever_its_case(string given)
    {
        var notifier = TriggerNotifier("Jump", "Fall");

        notifier.NotifyStartAnimation(given);
        notifier.NotifyEndAnimation(given);

        Assert.Equal(new[] { "Jump starts: " + given, "Jump ends: " + given }, journal);
        // The keys are the lower-cased trigger values in the order they were added, while the
        // events above received the text as the caller wrote it.
        Assert.Equal(new[] { "jump", "fall" }, notifier.StartAnimation.Keys);
    }

    [Fact]
    public void An_unknown_trigger_name_is_silent()
    {
        var notifier = TriggerNotifier("Jump");

        // Unlike AnimatorNotifier, this notifier logs nothing for a name it does not know, nor for
        // empty or null.
        notifier.NotifyStartAnimation("Spin");
        notifier.NotifyEndAnimation("");
        notifier.NotifyEndAnimation(null!);

        Assert.Empty(journal);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void The_lookup_tables_are_built_once_and_do_not_follow_later_changes()
    {
        var notifier = TriggerNotifier("Jump");
        notifier.NotifyStartAnimation("jump");

        // Comes after the first notification has built the table, so spin stays unknown.
        notifier.Stored<TriggerNameStringEventDictionary>("startAnimationTrigger").Add(AnimationFixture.Trigger("Spin"), Recording("Spin starts: "));
        notifier.NotifyStartAnimation("spin");

        Assert.Equal(new[] { "Jump starts: jump" }, journal);
        Assert.Same(notifier.StartAnimation, notifier.StartAnimation);
    }

    [Fact]
    public void Two_triggers_named_alike_whatever_the_case_keep_the_first_with_a_warning()
    {
        // The two assets are separate dictionary entries, but both lower to jump and so clash in
        // the table. Start and end dictionaries both hold the pair, yet the start notification
        // gives a single warning.
        var notifier = TriggerNotifier("Jump", "JUMP");

        notifier.NotifyStartAnimation("jump");

        Assert.Equal(new[] { "Jump starts: jump" }, journal);
        Assert.Equal(
            new[] { "Warning: [AnimationTriggerNotifier] 'notifier' => trigger 'JUMP' has the name of an earlier trigger whatever the case: the first one is kept" },
            Lines);
    }

    [Fact]
    public void A_clip_event_reaches_the_trigger_notifier_with_its_text()
    {
        Animator animator = AnimationFixture.Animator();
        var notifier = animator.SceneObject.AddComponent<AnimationTriggerNotifier>();
        notifier.Stored<TriggerNameStringEventDictionary>("endAnimationTrigger").Add(AnimationFixture.Trigger("Jump"), Recording("ended: "));
        AnimationClip jump = animator.Controller!.Layers[0].FindState("Jump")!.Clip!;
        // The playing clip calls the named method on the animator's object at 1 s, which the 1.2 s
        // run passes once. The notifier must therefore sit on that object.
        jump.AddEvent(new AnimationEvent(1f, "NotifyEndAnimation", "JUMP"));

        animator.Play("Jump");
        Runtime.Seconds(1.2f, 0.05f);

        Assert.Equal(new[] { "ended: JUMP" }, journal);
    }

    [Fact]
    public void An_animation_event_asset_raises_its_event_or_logs_an_error()
    {
        var notifier = Add<AnimatorNotifier>();
        AnimationEventName wave = AnimationFixture.EventName("Wave");
        notifier.Events.Add(wave, Recording("waved", journal));

        notifier.Notify(wave);
        // Another asset with the same value is not found: Notify matches the asset itself. The
        // message shows its value, not its asset name, and null is logged with nothing between the
        // brackets.
        notifier.Notify(AnimationFixture.EventName("Wave"));
        notifier.Notify(null!);

        Assert.Equal(new[] { "waved" }, journal);
        Assert.Equal(
            new[] { "[AnimatorNotifier] Notify(Wave) failed: no event found !", "[AnimatorNotifier] Notify() failed: no event found !" },
            Log.MessagesOf(LogLevel.Error));
    }

    /// <summary>
    /// Text and asset values are compared in lower case, so WAVE finds wave and Wave alike and the
    /// one added first wins. Bow, stored in front, must be passed over.
    /// </summary>
    [Theory]
    [InlineData("WAVE", "wave", "Wave")]
    [InlineData("WAVE", "Wave", "wave")]
    [InlineData("wave", "WAVE", "other")]
    public void A_spine_event_finds_the_first_asset_of_its_name_in_lower_case(string text, string firstValue, string secondValue)
    {
        var notifier = Add<AnimatorNotifier>();
        notifier.Events.Add(AnimationFixture.EventName("Bow"), Recording("bow", journal));
        notifier.Events.Add(AnimationFixture.EventName(firstValue), Recording("first", journal));
        notifier.Events.Add(AnimationFixture.EventName(secondValue), Recording("second", journal));

        notifier.NotifySpineEvent(new AnimationEvent(0f, "NotifySpineEvent", text));

        Assert.Equal(new[] { "first" }, journal);
    }

    [Fact]
    public void A_spine_event_without_an_asset_logs_its_lower_cased_text()
    {
        var notifier = Add<AnimatorNotifier>();
        notifier.Events = new AnimationEventNameEngineEventDictionary { { AnimationFixture.EventName("Bow"), Recording("bow", journal) } };

        notifier.NotifySpineEvent(new AnimationEvent(0f, "NotifySpineEvent", "Wave"));

        Assert.Empty(journal);
        Assert.Equal(new[] { "Error: [AnimatorNotifier] NotifySpineEvent(wave) failed: no event found !" }, Lines);
    }

    [Fact]
    public void Spine_start_and_end_events_pass_their_text_on_unchanged()
    {
        var notifier = Add<SpineAnimationNotifier>();
        notifier.With("startAnimation", Recording("start ")).With("endAnimation", Recording("end "));

        // Mixed case and a space show that, unlike in NotifySpineEvent, nothing is lowered here.
        notifier.NotifySpineStartAnimation(new AnimationEvent(0f, "NotifySpineStartAnimation", "Walk Cycle"));
        notifier.NotifySpineEndAnimation(new AnimationEvent(0f, "NotifySpineEndAnimation", "WALK"));

        Assert.Equal(new[] { "start Walk Cycle", "end WALK" }, journal);
    }
}
