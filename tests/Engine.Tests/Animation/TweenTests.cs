/*
 * Drives single tweens through a simulated clock and checks values, callbacks and lifetime. A
 * tween shows its start value in its first frame and only then moves on, so n frames after
 * creation stand for (n - 1) * 0.1 seconds. `MoveX` supplies a linear move on a shared box,
 * letting expected positions be read straight off the elapsed time. Tweens live in a global
 * registry, `Tweens`, whose active count shows whether finished or killed ones were let go.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Maths;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class TweenTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly SceneObject _box = new("box");

    public void Dispose() => _rt.Dispose();

    private float X => _box.Transform.LocalPosition.X;

    /// <summary>
    /// Sets a linear ease so that X is proportional to time; a later `SetEase` in a test replaces
    /// it.
    /// </summary>
    private ValueTween<Vector3> MoveX(float to, float seconds) =>
        Tween.Move(_box.Transform, new Vector3(to, 0f, 0f), seconds).SetEase(Ease.Linear);

    [Fact]
    public void Move_shows_its_start_in_its_first_frame_then_follows_game_time()
    {
        MoveX(10f, 1f);

        _rt.Frame(Frame);
        float first = X;
        _rt.Frames(5, Frame);

        Assert.Equal(0f, first);
        Assert.Equal(5f, X, 3);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_is_over()
    {
        MoveX(10f, 1f).SetDelay(0.5f);
        // Still inside the delay at 0.2 seconds, so the box can be moved and the tween must pick
        // up the new place.
        _rt.Frames(3, Frame);
        _box.Transform.LocalPosition = new Vector3(6f, 0f, 0f);

        _rt.Frames(3, Frame);
        float atStart = X;
        // Half of the way from 6 to 10 is 8. A start value read at creation would have given 5.
        _rt.Frames(5, Frame);

        Assert.Equal(6f, atStart, 3);
        Assert.Equal(8f, X, 3);
    }

    [Theory]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InQuad, 2.5f)]
    [InlineData(Ease.OutQuad, 7.5f)]
    public void Ease_shapes_the_move(Ease ease, float halfway)
    {
        MoveX(10f, 1f).SetEase(ease);

        _rt.Frames(6, Frame);

        Assert.Equal(halfway, X, 3);
    }

    [Fact]
    public void Custom_curve_shapes_the_move()
    {
        // The curve tops out at 0.5, so after the full second the box rests at 5: the last value
        // comes from the curve and is not forced to the target.
        MoveX(10f, 1f).SetEase(AnimationCurve.Linear(0f, 0f, 1f, 0.5f));

        _rt.Frames(11, Frame);

        Assert.Equal(5f, X, 3);
    }

    [Fact]
    public void Completion_is_announced_once_and_the_tween_is_killed()
    {
        int completed = 0;
        ValueTween<Vector3> tween = MoveX(10f, 0.5f).OnComplete(() => completed++);

        _rt.Frames(10, Frame);

        Assert.Equal(1, completed);
        Assert.Equal(10f, X);
        Assert.True(tween.IsKilled);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Restart_loops_announce_each_loop_and_end_on_the_end_value()
    {
        int steps = 0;
        MoveX(10f, 0.5f).SetLoops(3).OnStepComplete(() => steps++);

        // 0.7 seconds is 0.2 into the second loop of 0.5, hence 10 * 0.4 = 4.
        _rt.Frames(8, Frame);
        float secondLoop = X;
        _rt.Frames(20, Frame);

        Assert.Equal(4f, secondLoop, 3);
        Assert.Equal(3, steps);
        Assert.Equal(10f, X);
    }

    [Fact]
    public void Yoyo_loops_come_back_to_the_start()
    {
        MoveX(10f, 0.5f).SetLoops(2, LoopType.Yoyo);

        // 0.8 seconds is 0.3 into the way back, which leaves 10 - 6 = 4. Five more frames pass the
        // full 1.0 and end at the start value.
        _rt.Frames(9, Frame);
        float comingBack = X;
        _rt.Frames(5, Frame);

        Assert.Equal(4f, comingBack, 3);
        Assert.Equal(0f, X, 4);
    }

    [Fact]
    public void Endless_loop_goes_on_until_killed()
    {
        ValueTween<Vector3> tween = MoveX(10f, 0.5f).SetLoops(-1);
        _rt.Frames(50, Frame);
        bool alive = !tween.IsKilled;

        tween.Kill();
        // Read after the kill, so the comparison covers only the frames that follow it.
        float atKill = X;
        _rt.Frames(3, Frame);

        Assert.True(alive);
        Assert.Equal(atKill, X);
    }

    [Fact]
    public void Kill_with_completion_jumps_to_the_end()
    {
        var heard = new List<string>();
        ValueTween<Vector3> tween = MoveX(10f, 1f).OnComplete(() => heard.Add("complete")).OnKill(() => heard.Add("kill"));
        _rt.Frames(3, Frame);

        tween.Kill(complete: true);

        Assert.Equal(10f, X);
        // The order matters to listeners: completion is announced before the kill.
        Assert.Equal(new[] { "complete", "kill" }, heard);
    }

    [Fact]
    public void Destroying_the_target_kills_the_tween()
    {
        ValueTween<Vector3> tween = MoveX(10f, 1f);
        _rt.Frames(3, Frame);

        PlatformObject.Destroy(_box);
        // The kill is looked for after further frames, not directly after `Destroy`.
        _rt.Frames(2, Frame);

        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void Unscaled_tween_runs_while_game_time_is_stopped()
    {
        var other = new SceneObject("other");
        Tween.Move(other.Transform, new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).SetUnscaled();
        MoveX(10f, 1f);
        // Stops scaled time for both tweens; only the one marked unscaled should gain 0.5 seconds.
        Time.TimeScale = 0f;

        _rt.Frames(6, Frame);

        Assert.Equal(0f, X);
        Assert.Equal(5f, other.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Pause_resume_and_backwards_play_go_where_asked()
    {
        ValueTween<Vector3> tween = MoveX(10f, 1f).SetAutoKill(false);
        // Five frames bring X to 4, where the pause must hold it.
        _rt.Frames(5, Frame);

        tween.Pause();
        _rt.Frames(3, Frame);
        float paused = X;
        tween.PlayBackwards();
        // The way back from 0.4 seconds takes four frames; the rest show that it stops at the
        // start instead of running on below it.
        _rt.Frames(10, Frame);

        Assert.Equal(4f, paused, 3);
        Assert.Equal(0f, X, 4);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Scale_rotate_colour_fade_and_custom_values_reach_their_ends()
    {
        Panel panel = _box.AddComponent<Panel>();
        Color color = Color.Black;
        float custom = 0f;
        Tween.Scale(_box.Transform, 2f, 0.5f);
        Tween.Rotate(_box.Transform, new Vector3(0f, 0f, 90f), 0.5f);
        Tween.Color(() => color, c => color = c, Color.White, 0.5f);
        Tween.Fade(panel, 0.25f, 0.5f);
        Tween.Value(1f, 3f, 0.5f, v => custom = v);

        // 0.6 seconds outlasts the 0.5 second tweens, so the end values must be met whatever ease
        // is the default.
        _rt.Frames(7, Frame);

        Assert.Equal(new Vector3(2f), _box.Transform.LocalScale);
        Assert.Equal(90f, _box.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(Color.White, color);
        Assert.Equal(0.25f, panel.Color.A, 4);
        Assert.Equal(3f, custom);
        // A transform has no colour to fade, and that is refused when the tween is made.
        Assert.Throws<ArgumentException>(() => Tween.Fade(_box.Transform, 0f, 1f));
    }

    [Fact]
    public void Tweens_are_found_by_id()
    {
        MoveX(10f, 1f).SetId("slide");
        Tween.Scale(_box.Transform, 2f, 1f).SetId("slide");
        Tween.Value(0f, 1f, 1f, _ => { }).SetId("other");

        Assert.Equal(2, Tweens.Pause("slide"));
        _rt.Frames(5, Frame);
        Assert.Equal(0f, X);

        Assert.Equal(2, Tweens.Play("slide"));
        // All five frames count here, unlike those of a newly made tween, because frames have
        // already gone by during the pause.
        _rt.Frames(5, Frame);
        Assert.Equal(5f, X, 3);

        Assert.Equal(2, Tweens.Kill("slide"));
        Assert.Equal(0, Tweens.Kill("slide"));
        // The tween with the other id has run 0.9 of its 1 second. More frames in this test would
        // let it finish and drop the count to 0.
        Assert.Equal(1, Tweens.ActiveCount);
    }

    [Fact]
    public void Runtime_reset_forgets_every_tween()
    {
        MoveX(10f, 1f);

        Runtime.Reset();

        Assert.Equal(0, Tweens.ActiveCount);
    }
}
