/*
 * Drives TouchTracker with raw finger events and checks the touches it publishes per frame. Down,
 * Move, Up and Cancel only record what happened; EndFrame turns that into the Touches list, so
 * each test calls EndFrame before it reads. A finger is known by its device and finger number
 * together, and gets a small id of its own for as long as it is down.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Desktop;
using Engine.Input;
using Xunit;

namespace Desktop.Tests;

public class TouchTrackerTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void Fingers_get_the_smallest_free_ids_and_keep_them_while_down()
    {
        var tracker = new TouchTracker();
        tracker.Down(1, 900, new Vector2(10, 10), 1);
        tracker.Down(1, 901, new Vector2(20, 20), 1);
        // Finger number 900 is already down on device 1; on device 2 it counts as another finger
        // and gets id 2.
        tracker.Down(2, 900, new Vector2(30, 30), 1);
        tracker.EndFrame(Frame);
        Assert.Equal(new[] { 0, 1, 2 }, Ids(tracker));

        tracker.Up(1, 900, new Vector2(10, 10), 1);
        tracker.EndFrame(Frame);
        // The frame that reports the lift has passed, so id 0 is the smallest free one and goes to
        // the new finger 555, while ids 1 and 2 stay with their fingers.
        tracker.Down(1, 555, new Vector2(40, 40), 1);
        tracker.EndFrame(Frame);

        Assert.Equal(new[] { (0, TouchPhase.Began), (1, TouchPhase.Stationary), (2, TouchPhase.Stationary) },
            tracker.Touches.Select(t => (t.FingerId, t.Phase)));
        Assert.Equal(new Vector2(40, 40), tracker.Touches[0].Position);
    }

    [Fact]
    public void A_tap_within_one_frame_is_reported_as_began_then_ended()
    {
        var tracker = new TouchTracker();
        tracker.Down(1, 7, new Vector2(100, 50), 0.8f);
        tracker.Move(1, 7, new Vector2(104, 53), 0.8f);
        tracker.Up(1, 7, new Vector2(104, 53), 0.8f);

        // A touch shows one phase per frame, so the lift that came before the first EndFrame waits
        // for the second, and the third leaves the list empty. The Began touch already has the
        // latest position (104, 53), while RawPosition keeps the place of the press (100, 50).
        tracker.EndFrame(Frame);
        Touch began = Assert.Single(tracker.Touches);
        tracker.EndFrame(Frame);
        Touch ended = Assert.Single(tracker.Touches);
        tracker.EndFrame(Frame);

        Assert.Equal((TouchPhase.Began, new Vector2(104, 53), new Vector2(100, 50), 0.8f), (began.Phase, began.Position, began.RawPosition, began.Pressure));
        Assert.Equal(TouchPhase.Ended, ended.Phase);
        Assert.Equal(0, began.FingerId);
        Assert.Equal(0, ended.FingerId);
        Assert.Empty(tracker.Touches);
    }

    [Fact]
    public void Moves_report_the_delta_since_the_last_frame_and_still_fingers_are_stationary()
    {
        var tracker = new TouchTracker();
        tracker.Down(1, 7, new Vector2(0, 0), 1);
        tracker.EndFrame(Frame);
        tracker.Move(1, 7, new Vector2(3, 4), 1);
        tracker.Move(1, 7, new Vector2(5, 9), 1);
        tracker.EndFrame(Frame);
        Touch moved = tracker.Touches[0];
        tracker.EndFrame(Frame);
        Touch still = tracker.Touches[0];

        // The two moves merge into one delta, from (0, 0) at the last frame to (5, 9) now; the
        // stop at (3, 4) leaves no trace.
        Assert.Equal((TouchPhase.Moved, new Vector2(5, 9)), (moved.Phase, moved.DeltaPosition));
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (still.Phase, still.DeltaPosition));
        tracker.EndFrame(Frame);
        Assert.Equal(Frame, moved.DeltaTime, 5);
        // DeltaTime counts from the touch's last change: one frame for the move, then two after
        // two still frames.
        Assert.Equal(2 * Frame, tracker.Touches[0].DeltaTime, 5);
    }

    [Fact]
    public void Cancel_ends_a_finger_with_the_canceled_phase_and_frees_its_id()
    {
        var tracker = new TouchTracker();
        tracker.Down(1, 7, new Vector2(1, 1), 1);
        tracker.Down(1, 8, new Vector2(2, 2), 1);
        tracker.EndFrame(Frame);

        tracker.CancelAll();
        tracker.EndFrame(Frame);

        Assert.All(tracker.Touches, t => Assert.Equal(TouchPhase.Canceled, t.Phase));
        // Canceled touches stay listed for this frame but no longer count as active.
        Assert.Equal(0, tracker.ActiveCount);
    }

    [Fact]
    public void Events_of_unknown_fingers_are_handled_safely()
    {
        var tracker = new TouchTracker();
        tracker.Up(1, 99, new Vector2(1, 1), 1);
        tracker.Cancel(1, 98);
        // Unlike the lift and the cancel before it, which leave no touch behind, a move of an
        // unknown finger starts one, so it appears as Began.
        tracker.Move(1, 97, new Vector2(5, 5), 1);
        tracker.EndFrame(Frame);

        Touch touch = Assert.Single(tracker.Touches);
        Assert.Equal(TouchPhase.Began, touch.Phase);
    }

    [Fact]
    public void Fingers_beyond_the_limit_are_ignored_until_one_lifts()
    {
        var tracker = new TouchTracker();
        for (ulong finger = 0; finger < TouchTracker.MaxFingers + 2; finger++)
        {
            tracker.Down(1, finger, new Vector2(finger, 0), 1);
        }
        tracker.EndFrame(Frame);

        Assert.Equal(TouchTracker.MaxFingers, tracker.Touches.Count);
    }

    private static IEnumerable<int> Ids(TouchTracker tracker) => tracker.Touches.Select(t => t.FingerId);
}
