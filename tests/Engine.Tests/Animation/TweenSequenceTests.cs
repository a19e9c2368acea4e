/*
 * Plays tween sequences with a fixed frame step and compares positions and callback order with the
 * timeline that was built. A new sequence shows its start in its first frame, so n frames amount
 * to (n - 1) * 0.1 seconds of play; the frame counts in the tests rest on that. The moves are
 * linear, which makes each expected position a plain proportion of elapsed time. The tests share
 * one box and one list of heard callbacks, made anew for each test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Animation;

public class TweenSequenceTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    /// <summary>
    /// Field initialisers run in textual order, so the runtime scope has begun before this object
    /// is created.
    /// </summary>
    private readonly SceneObject _box = new("box");
    private readonly List<string> _heard = new();

    public void Dispose() => _rt.Dispose();

    private Vector3 Position => _box.Transform.LocalPosition;

    private ValueTween<Vector3> Move(Vector3 to, float seconds) =>
        Tween.Move(_box.Transform, to, seconds).SetEase(Ease.Linear);

    [Fact]
    public void Appended_tweens_play_one_after_the_other_with_pauses_and_calls_between()
    {
        TweenSequence sequence = Tween.Sequence()
            .Append(Move(new Vector3(10f, 0f, 0f), 1f))
            .AppendInterval(0.5f)
            .AppendCallback(() => _heard.Add("paused"))
            .Append(Move(new Vector3(10f, 10f, 0f), 1f))
            .OnComplete(() => _heard.Add("done"));

        // The three stops fall at 0.5, 1.5 and 2.5 seconds: halfway through the first move, at the
        // end of the pause, and at the end of the sequence.
        _rt.Frames(6, Frame);
        Vector3 first = Position;
        _rt.Frames(10, Frame);
        Vector3 second = Position;
        _rt.Frames(10, Frame);

        Assert.Equal(2.5f, sequence.Duration, 4);
        Assert.Equal(5f, first.X, 3);
        Assert.Equal(10f, second.X);
        // At 1.5 seconds the second move is only just starting, so Y is still 0 while X has
        // arrived.
        Assert.Equal(0f, second.Y, 4);
        Assert.Equal(new Vector3(10f, 10f, 0f), Position);
        Assert.Equal(new[] { "paused", "done" }, _heard);
    }

    [Fact]
    public void Joined_tween_runs_beside_the_last_appended_one()
    {
        var other = new SceneObject("other");
        Tween.Sequence()
            .Append(Move(new Vector3(10f, 0f, 0f), 1f))
            .Join(Tween.Scale(other.Transform, 3f, 1f).SetEase(Ease.Linear));

        // Both tweens are 0.5 seconds in. The scale goes from 1 to 3, so halfway is 2; had it been
        // queued after the move it would still be 1.
        _rt.Frames(6, Frame);

        Assert.Equal(5f, Position.X, 3);
        Assert.Equal(2f, other.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Inserted_tween_and_call_run_at_their_times()
    {
        Tween.Sequence()
            .Insert(0.5f, Move(new Vector3(10f, 0f, 0f), 1f))
            .InsertCallback(0.3f, () => _heard.Add("at 0.3"));

        // Four frames reach 0.3 seconds, when the call is due but the move has not begun. Seven
        // more reach 1.0, half a second into the move.
        _rt.Frames(4, Frame);
        string heardEarly = string.Join(",", _heard);
        float beforeStart = Position.X;
        _rt.Frames(7, Frame);

        Assert.Equal("at 0.3", heardEarly);
        Assert.Equal(0f, beforeStart);
        Assert.Equal(5f, Position.X, 3);
    }

    [Fact]
    public void Restart_loops_replay_the_tweens_and_calls()
    {
        Tween.Sequence()
            .AppendCallback(() => _heard.Add("start"))
            .Append(Move(new Vector3(10f, 0f, 0f), 0.5f))
            .SetLoops(3);

        // Three loops of 0.5 seconds need 1.5; 30 frames give 2.9, so a fourth start would be
        // heard.
        _rt.Frames(30, Frame);

        Assert.Equal(new[] { "start", "start", "start" }, _heard);
        Assert.Equal(10f, Position.X);
    }

    [Fact]
    public void Rewind_puts_every_tween_back_to_its_start()
    {
        TweenSequence sequence = Tween.Sequence()
            .Append(Move(new Vector3(10f, 0f, 0f), 0.5f))
            .Append(Move(new Vector3(10f, 10f, 0f), 0.5f))
            .SetAutoKill(false);
        // At 0.7 seconds the second move is under way, and its own start is (10, 0, 0). Reaching
        // zero therefore takes undoing the first move as well, after the second.
        _rt.Frames(8, Frame);

        sequence.Rewind();

        Assert.Equal(Vector3.Zero, Position);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void Sequence_refuses_changes_once_started_and_owned_or_endless_tweens()
    {
        TweenSequence sequence = Tween.Sequence().Append(Move(Vector3.One, 1f));
        ValueTween<Vector3> owned = Move(Vector3.One, 1f);
        Tween.Sequence().Append(owned);

        // A tween belongs to one sequence at most, and an endless one would leave the sequence
        // without a length.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(owned));
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(Move(Vector3.One, 1f).SetLoops(-1)));
        // Building is allowed until the sequence has played; this frame starts it and closes it to
        // changes.
        _rt.Frame(Frame);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens()
    {
        ValueTween<Vector3> inner = Move(Vector3.One, 1f);
        TweenSequence sequence = Tween.Sequence().Append(inner);

        sequence.Kill();

        Assert.True(inner.IsKilled);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
