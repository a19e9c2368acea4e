/*
 * Checks the Animator's state machine: parameters, transitions, exit times, blending, layers,
 * listeners and events. Most tests use the controller built by Controller, whose states hold
 * distinct x positions, so the object's position tells which state is playing. Make attaches it to
 * the root object; tests then set parameters or call Play and step frames of 0.1 s. A newly
 * entered state shows its time 0 in the frame that enters it, and time advances from the next
 * frame on. Journal is static and is emptied around each test.
 */
using System;
using System.Collections.Generic;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimatorTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly SceneObject _root = new("root");

    public AnimatorTests() => Journal.Clear();

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    private float X => _root.Transform.LocalPosition.X;

    /// <summary>
    /// A constant curve makes x independent of the state's time, so x identifies the state or, in a
    /// blend, its weight.
    /// </summary>
    private static AnimationClip Hold(string name, float x)
    {
        var clip = new AnimationClip(name) { WrapMode = WrapMode.Loop };
        clip.SetCurve("", "localPosition.x", AnimationCurve.Constant(0f, 1f, x));
        return clip;
    }

    /// <summary>
    /// Leaves the wrap mode at its default, and x grows evenly: with 1 s and a target of 10, x is
    /// ten times the elapsed seconds.
    /// </summary>
    private static AnimationClip Rise(string name, float seconds, float to)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, seconds, to));
        return clip;
    }

    /// <summary>Idle (x 0) -hit-> Jump (x 0 to 10 in 1 s) -exit-> Idle; Idle -open-> Open (x 5) -!open-> Idle; any -speed > 2-> Fast.</summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("test");
        controller.AddParameter("hit", AnimatorParameterType.Trigger);
        controller.AddParameter("open", AnimatorParameterType.Bool);
        controller.AddParameter("speed", AnimatorParameterType.Float);
        controller.AddParameter("count", AnimatorParameterType.Int);
        AnimatorLayer layer = controller.AddLayer("Base");
        AnimatorState idle = layer.AddState("Idle", Hold("idle", 0f));
        AnimatorState jump = layer.AddState("Jump", Rise("jump", 1f, 10f));
        AnimatorState open = layer.AddState("Open", Hold("open", 5f));
        layer.AddState("Fast", Hold("fast", -1f));
        // Has no transition of its own, so once entered it stays current unless the any-state rule
        // on "speed" fires.
        layer.AddState("Three", Hold("three", 3f));
        idle.AddTransition("Jump").When(AnimatorConditionMode.If, "hit");
        idle.AddTransition("Open").When(AnimatorConditionMode.If, "open");
        idle.AddTransition("Three").When(AnimatorConditionMode.Equals, "count", 3f);
        jump.AddTransition("Idle").AtExitTime(1f);
        open.AddTransition("Idle").When(AnimatorConditionMode.IfNot, "open");
        layer.AddAnyStateTransition("Fast").When(AnimatorConditionMode.Greater, "speed", 2f);
        return controller;
    }

    private Animator Make(AnimatorController? controller = null)
    {
        Animator animator = _root.AddComponent<Animator>();
        animator.Controller = controller ?? Controller();
        return animator;
    }

    /// <summary>
    /// FNV-1a starts from 0x811c9dc5 and, for each byte, applies XOR and then multiplies by
    /// 0x01000193; for "a" (0x61) this gives 0xe40c292c. The casts need unchecked because these
    /// constants exceed int.MaxValue. "Ñ" takes two bytes in UTF-8, so it must not collapse into
    /// "N".
    /// </summary>
    [Fact]
    public void Name_hash_is_fnv1a_of_the_utf8_bytes()
    {
        Assert.Equal(unchecked((int)0x811c9dc5), Animator.StringToHash(""));
        Assert.Equal(unchecked((int)0xe40c292c), Animator.StringToHash("a"));
        Assert.Equal(unchecked((int)0xbf9cf968), Animator.StringToHash("foobar"));
        Assert.NotEqual(Animator.StringToHash("Ñ"), Animator.StringToHash("N"));
    }

    /// <summary>
    /// A state answers to its short name and to the name qualified by its layer, while
    /// ShortNameHash covers the short one only.
    /// </summary>
    [Fact]
    public void Layer_starts_in_its_default_state()
    {
        Animator animator = Make();
        _rt.Frame(Frame);

        AnimatorStateInfo info = animator.GetCurrentStateInfo(0);

        Assert.True(info.IsName("Idle"));
        Assert.True(info.IsName("Base.Idle"));
        Assert.Equal(Animator.StringToHash("Idle"), info.ShortNameHash);
        Assert.False(animator.IsInTransition(0));
    }

    /// <summary>
    /// One frame is enough both to enter Jump and to clear the trigger; a trigger left set would
    /// start another jump on the return to Idle.
    /// </summary>
    [Fact]
    public void Trigger_takes_its_transition_in_the_same_frame_and_is_used_up()
    {
        Animator animator = Make();
        _rt.Frame(Frame);

        animator.SetTrigger("hit");
        _rt.Frame(Frame);

        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));
        Assert.False(animator.IsTriggerSet("hit"));
    }

    /// <summary>
    /// The trigger frame enters Jump at 0. Five frames give 0.5 s and x = 5; five more reach exit
    /// time 1, and in that same frame Idle already writes x = 0.
    /// </summary>
    [Fact]
    public void Exit_time_returns_to_the_source_state_after_the_clip()
    {
        Animator animator = Make();
        _rt.Frame(Frame);
        animator.SetTrigger("hit");
        _rt.Frame(Frame);

        _rt.Frames(5, Frame);
        float midway = X;
        _rt.Frames(5, Frame);

        Assert.Equal(5f, midway, 3);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.Equal(0f, X);
    }

    [Fact]
    public void Unused_trigger_stays_set_until_reset()
    {
        Animator animator = Make();
        animator.Play("Open");
        // Keeps the animator in Open. Without it the IfNot transition would lead back to Idle,
        // where "hit" would be used up.
        animator.SetBool("open", true);
        animator.SetTrigger("hit");
        _rt.Frames(3, Frame);

        Assert.True(animator.IsTriggerSet("hit"));
        animator.ResetTrigger("hit");
        Assert.False(animator.IsTriggerSet("hit"));
    }

    /// <summary>
    /// Each case sets one parameter from Idle: the bool to true, the float to 2.5, which is greater
    /// than 2, and the int to 3, which equals the threshold.
    /// </summary>
    [Theory]
    [InlineData("open", "Open")]
    [InlineData("speed", "Fast")]
    [InlineData("count", "Three")]
    public void Conditions_on_bool_float_and_int_parameters_lead_to_their_state(string parameter, string expected)
    {
        Animator animator = Make();
        _rt.Frame(Frame);

        switch (parameter)
        {
            case "open": animator.SetBool("open", true); break;
            case "speed": animator.SetFloat("speed", 2.5f); break;
            default: animator.SetInteger("count", 3); break;
        }
        _rt.Frame(Frame);

        Assert.True(animator.GetCurrentStateInfo(0).IsName(expected));
    }

    /// <summary>
    /// Two frames settle in Open, whose only exit is the IfNot condition, so clearing the bool must
    /// lead back within one frame.
    /// </summary>
    [Fact]
    public void Bool_back_to_false_returns()
    {
        Animator animator = Make();
        animator.SetBool("open", true);
        _rt.Frames(2, Frame);

        animator.SetBool("open", false);
        _rt.Frame(Frame);

        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// The state changes within the Play call, so the info read before any frame already shows Jump
    /// at 0.5. The next frame draws that pose without advancing first, hence x = 5 and not 6.
    /// </summary>
    [Fact]
    public void Play_by_name_or_hash_at_a_normalised_time()
    {
        Animator animator = Make();
        _rt.Frame(Frame);

        animator.Play(Animator.StringToHash("Jump"), 0, 0.5f);
        AnimatorStateInfo info = animator.GetCurrentStateInfo(0);
        _rt.Frame(Frame);

        Assert.True(info.IsName("Jump"));
        Assert.Equal(0.5f, info.NormalizedTime, 4);
        Assert.Equal(5f, X, 3);
    }

    /// <summary>
    /// Four frames reach 0.3 s; since the second Play does not restart Jump, the fifth gives 0.4 s
    /// and x = 4.
    /// </summary>
    [Fact]
    public void Play_of_the_current_state_without_a_time_goes_on()
    {
        Animator animator = Make();
        animator.Play("Jump");
        _rt.Frames(4, Frame);

        animator.Play("Jump");
        _rt.Frame(Frame);

        Assert.Equal(4f, X, 3);
    }

    /// <summary>
    /// Four calls lead to three warnings, one each for the first three in call order; ResetTrigger
    /// on the bool "open" adds none. A layer index out of range is treated differently and throws.
    /// </summary>
    [Fact]
    public void Unknown_state_and_parameter_misuse_are_warned_and_change_nothing()
    {
        Animator animator = Make();
        _rt.Frame(Frame);
        using var log = new LogCapture();

        animator.Play("Nowhere");
        animator.SetFloat("hit", 1f);
        animator.SetBool("missing", true);
        animator.ResetTrigger("open");

        IReadOnlyList<string> warnings = log.MessagesOf(LogLevel.Warning);
        Assert.Equal(3, warnings.Count);
        Assert.Contains("no state 'Nowhere'", warnings[0]);
        Assert.Contains("'hit' is a Trigger, not a Float", warnings[1]);
        Assert.Contains("no parameter 'missing'", warnings[2]);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play("Idle", 3));
    }

    /// <summary>
    /// The fade starts with weight 0 in its first frame and is half done five frames later, so x is
    /// 0 * 0.5 + 3 * 0.5 = 1.5. Until it ends, Idle remains the current state and Three is the next
    /// one.
    /// </summary>
    [Fact]
    public void Cross_fade_blends_the_two_states_over_its_duration()
    {
        Animator animator = Make();
        _rt.Frame(Frame);

        animator.CrossFade("Three", 1f);
        _rt.Frame(Frame);
        _rt.Frames(5, Frame);
        float halfway = X;
        bool blending = animator.IsInTransition(0);
        // Taken during the fade, because after it Three is the current state and no longer the
        // next.
        AnimatorStateInfo next = animator.GetNextStateInfo(0);
        _rt.Frames(6, Frame);

        Assert.Equal(1.5f, halfway, 3);
        Assert.True(blending);
        Assert.True(next.IsName("Three"));
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Three"));
    }

    /// <summary>
    /// Eight frames put Idle at 0.7, past its exit time of 0.5, when the trigger is set. Seven more
    /// reach 1.4 and must still wait; the eighth reaches 1.5, the exit point of the second pass.
    /// The trigger has to stay set all that while.
    /// </summary>
    [Fact]
    public void Exit_time_below_one_on_a_looping_state_waits_for_the_next_pass()
    {
        var controller = new AnimatorController("loop");
        controller.AddParameter("go", AnimatorParameterType.Trigger);
        AnimatorLayer layer = controller.AddLayer("Base");
        layer.AddState("Idle", Hold("idle", 0f)).AddTransition("Open").AtExitTime(0.5f).When(AnimatorConditionMode.If, "go");
        layer.AddState("Open", Hold("open", 5f));
        Animator animator = Make(controller);
        _rt.Frames(8, Frame);

        animator.SetTrigger("go");
        _rt.Frames(7, Frame);
        bool waited = animator.GetCurrentStateInfo(0).IsName("Idle");
        _rt.Frame(Frame);

        Assert.True(waited);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Open"));
    }

    /// <summary>
    /// Listener components and the StateEntered event report the same entries. Of the twelve frames
    /// after the trigger, the first enters Jump and the eleventh reaches its end and returns to
    /// Idle. At each change the exit is told before the entry.
    /// </summary>
    [Fact]
    public void Listeners_hear_entries_and_exits_in_order()
    {
        _root.AddComponent<StateJournal>();
        Animator animator = Make();
        var heard = new List<string>();
        animator.StateEntered += (_, info, _) => heard.Add(info.IsName("Idle") ? "in:Idle" : "in:other");
        _rt.Frame(Frame);

        animator.SetTrigger("hit");
        _rt.Frames(12, Frame);

        Assert.Equal(new[] { "enter Idle", "exit Idle", "enter Jump", "exit Jump", "enter Idle" }, Journal.Lines);
        Assert.Equal(new[] { "in:Idle", "in:other", "in:Idle" }, heard);
    }

    [Fact]
    public void State_clip_events_reach_the_object()
    {
        _root.AddComponent<EventReceiver>();
        AnimatorController controller = Controller();
        // The event goes onto the clip held by the state, before the animator gets the controller.
        // Seven frames take Jump to 0.6 s, past the event at 0.5, so it fires once.
        controller.Layers[0].FindState("Jump")!.Clip!.AddEvent(new AnimationEvent(0.5f, "Say", "landing"));
        Animator animator = Make(controller);

        animator.Play("Jump");
        _rt.Frames(7, Frame);

        Assert.Equal(new[] { "Say:landing" }, Journal.Lines);
    }

    /// <summary>
    /// The one-second clip at speed 2 lasts 1 / 2 = 0.5 s, and this can be read right after Play
    /// without a frame. Clips are listed in the order in which their states were added.
    /// </summary>
    [Fact]
    public void State_length_follows_the_clip_and_the_state_speed()
    {
        AnimatorController controller = Controller();
        controller.Layers[0].FindState("Jump")!.Speed = 2f;
        Animator animator = Make(controller);

        animator.Play("Jump");

        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).Length, 4);
        Assert.Equal(new[] { "idle", "jump", "open", "fast", "three" }, Array.ConvertAll(animator.AnimationClips, c => c.Name));
        Assert.Equal("hit", animator.Parameters[0].Name);
    }

    /// <summary>
    /// Three frames reach 0.2 s and the five disabled ones add nothing. The first frame after
    /// enabling goes on to 0.3 s, so x is 3: no restart and no catching up.
    /// </summary>
    [Fact]
    public void Disabled_animator_keeps_its_state_and_does_not_advance()
    {
        Animator animator = Make();
        animator.Play("Jump");
        _rt.Frames(3, Frame);

        animator.Enabled = false;
        _rt.Frames(5, Frame);
        animator.Enabled = true;
        _rt.Frame(Frame);

        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));
        Assert.Equal(3f, X, 3);
    }

    /// <summary>
    /// Base holds x at 0 and Top at 10, so weight 0.5 gives 5 and weight 1 covers the first layer
    /// entirely. The first weight comes from the controller's layer, the second is set on the
    /// running animator.
    /// </summary>
    [Fact]
    public void Later_layer_blends_over_the_first_by_its_weight()
    {
        AnimatorController controller = Controller();
        AnimatorLayer top = controller.AddLayer("Top");
        top.AddState("Right", Hold("right", 10f));
        top.Weight = 0.5f;
        Animator animator = Make(controller);
        _rt.Frame(Frame);
        float half = X;

        animator.SetLayerWeight(1, 1f);
        _rt.Frame(Frame);

        Assert.Equal(5f, half, 4);
        Assert.Equal(10f, X, 4);
        Assert.Equal(1, animator.GetLayerIndex("Top"));
    }

    /// <summary>
    /// Writes the calls to the listener interface into the Journal. It sits on the same object as
    /// the Animator, which is where the animator finds it.
    /// </summary>
    private sealed class StateJournal : Engine.Components.Component, IAnimatorStateListener
    {
        public void OnAnimatorStateEntered(Animator animator, AnimatorStateInfo state, int layerIndex) =>
            Journal.Write("enter " + Name(state));

        public void OnAnimatorStateExited(Animator animator, AnimatorStateInfo state, int layerIndex) =>
            Journal.Write("exit " + Name(state));

        /// <summary>
        /// Finds the name by asking IsName for the two states this test visits; another state would
        /// appear as "?" and fail the comparison. The "new" modifier hides an inherited member of
        /// the same name.
        /// </summary>
        private static new string Name(AnimatorStateInfo state) =>
            state.IsName("Idle") ? "Idle" : state.IsName("Jump") ? "Jump" : "?";
    }
}
