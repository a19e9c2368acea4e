/*
 * Builds what the animation tests share: an animator with a ready controller, clips, and name
 * assets whose stored value is set through With. The trigger and the state called Jump share a
 * name, which lets a handler get from the trigger to its clip.
 */
using Engine.Animation;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Animation.Models;

namespace Framework.Tests.Components.Animation;

/// <summary>An animated object: triggers "hit", "go" and "Jump", bool "open", float "speed"; states Idle (looping) and Jump (1.5 s).</summary>
internal static class AnimationFixture
{
    /// <summary>
    /// Some tests compute their waits from this, but others use fixed times worked out for 1.5 s
    /// and must be checked when it changes.
    /// </summary>
    public const float JUMP_SECONDS = 1.5f;

    public static Animator Animator(string objectName = "animated")
    {
        var controller = new AnimatorController("test");
        controller.AddParameter("hit", AnimatorParameterType.Trigger);
        controller.AddParameter("open", AnimatorParameterType.Bool);
        controller.AddParameter("go", AnimatorParameterType.Trigger);
        controller.AddParameter("speed", AnimatorParameterType.Float);
        controller.AddParameter("Jump", AnimatorParameterType.Trigger);
        AnimatorLayer layer = controller.AddLayer("Base");
        layer.AddState("Idle", Clip("Idle", 1f, WrapMode.Loop));
        layer.AddState("Jump", Clip("Jump", JUMP_SECONDS, WrapMode.Once));
        var animator = new SceneObject(objectName).AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    public static AnimationClip Clip(string name, float seconds, WrapMode wrapMode = WrapMode.Once)
    {
        var clip = new AnimationClip(name) { WrapMode = wrapMode };
        // The last key, at the given time, sets the length of the clip.
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, seconds, 1f));
        return clip;
    }

    /// <summary>
    /// The asset name differs from the value (Jump asset against Jump), so code that matched on the
    /// asset name would fail the tests.
    /// </summary>
    public static TriggerName Trigger(string value) => new TriggerName { Name = value + " asset" }.With("value", value);

    public static AnimationName State(string value) => new AnimationName().With("value", value);

    public static AnimationEventName EventName(string value) => new AnimationEventName { Name = value + " asset" }.With("value", value);
}
