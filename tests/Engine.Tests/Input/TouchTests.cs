/*
 * Follows touches through their phases, order, finger ids, sources and tap counts. Touch events
 * are queued through Input.Events or a QueueSource, and each NextFrame turns them into the list
 * that GetTouch and Touches read. An ended or cancelled touch stays listed for one frame before it
 * goes, which is why many tests run one more frame before checking for an empty list. The base
 * class resets the static Input around each test.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;
using Xunit;

namespace Engine.Tests.Input;

using Input = Engine.Input.Input;

public class TouchTests : InputTestBase
{
    [Fact]
    public void A_touch_goes_through_began_stationary_moved_ended_then_vanishes()
    {
        Input.Events.TouchDown(7, new Vector2(100, 200));
        NextFrame();
        Touch began = Input.GetTouch(0);
        NextFrame();
        Touch still = Input.GetTouch(0);
        Input.Events.TouchMove(7, new Vector2(110, 195));
        NextFrame();
        Touch moved = Input.GetTouch(0);
        Input.Events.TouchUp(7, new Vector2(115, 195));
        NextFrame();
        Touch ended = Input.GetTouch(0);
        NextFrame();

        Assert.Equal((TouchPhase.Began, Vector2.Zero, 0f), (began.Phase, began.DeltaPosition, began.DeltaTime));
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (still.Phase, still.DeltaPosition));
        Assert.Equal((TouchPhase.Moved, new Vector2(10, -5)), (moved.Phase, moved.DeltaPosition));
        // Time runs since the touch last changed, not since the last frame: it began in frame 0,
        // stood still in frame 1 and moved in frame 2, which makes two frames. The 5 is the number
        // of decimals compared.
        Assert.Equal(2 * Frame, moved.DeltaTime, 5);
        Assert.Equal((TouchPhase.Ended, new Vector2(115, 195), new Vector2(5, 0)), (ended.Phase, ended.Position, ended.DeltaPosition));
        // RawPosition keeps the place where the finger first came down, whatever moves follow.
        Assert.Equal(new Vector2(100, 200), ended.RawPosition);
        Assert.Equal(7, ended.FingerId);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_move_back_to_the_same_place_within_a_frame_reads_as_stationary()
    {
        Input.Events.TouchDown(1, new Vector2(50, 50));
        NextFrame();
        Input.Events.TouchMove(1, new Vector2(60, 50));
        // Undoes the move before a frame sees it. The phase depends on the net change since the
        // last frame, 50 to 60 to 50, and not on whether move events arrived.
        Input.Events.TouchMove(1, new Vector2(50, 50));
        NextFrame();

        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
    }

    [Fact]
    public void A_cancelled_touch_is_reported_once_where_it_was()
    {
        Input.Events.TouchDown(1, new Vector2(10, 20));
        NextFrame();
        Input.Events.TouchCancel(1);
        NextFrame();
        Touch cancelled = Input.GetTouch(0);
        NextFrame();

        // A cancel carries no position, so the last known one is reported.
        Assert.Equal((TouchPhase.Canceled, new Vector2(10, 20)), (cancelled.Phase, cancelled.Position));
        Assert.Equal(0, Input.TouchCount);
    }

    [Theory]
    [InlineData(false, TouchPhase.Ended)]
    [InlineData(true, TouchPhase.Canceled)]
    public void A_touch_down_and_gone_between_two_frames_is_not_lost(bool cancel, TouchPhase endPhase)
    {
        Input.Events.TouchDown(1, new Vector2(10, 20));
        if (cancel)
        {
            Input.Events.TouchCancel(1);
        }
        else
        {
            Input.Events.TouchUp(1, new Vector2(12, 20));
        }
        // Down and up were both queued before this frame. Began is shown now and the end is held
        // back for the next frame, so that code looking once per frame sees both.
        NextFrame();
        TouchPhase first = Input.GetTouch(0).Phase;
        NextFrame();
        TouchPhase second = Input.GetTouch(0).Phase;
        NextFrame();

        Assert.Equal(TouchPhase.Began, first);
        Assert.Equal(endPhase, second);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Touches_are_listed_oldest_first_and_a_lifted_finger_frees_its_place()
    {
        Input.Events.TouchDown(1, new Vector2(1, 1));
        Input.Events.TouchDown(2, new Vector2(2, 2));
        NextFrame();
        Input.Events.TouchUp(1);
        Input.Events.TouchDown(3, new Vector2(3, 3));
        NextFrame();
        var phases = new List<(int, TouchPhase)>();
        foreach (Touch t in Input.Touches)
        {
            phases.Add((t.FingerId, t.Phase));
        }
        NextFrame();

        // The lifted finger 1 keeps its first place while it reads as Ended, and the new finger 3
        // joins at the back.
        Assert.Equal(new[] { (1, TouchPhase.Ended), (2, TouchPhase.Stationary), (3, TouchPhase.Began) }, phases);
        // With finger 1 gone, the others move up one index. An index is therefore only good within
        // a frame; to follow a finger, look it up by its id.
        Assert.Equal(new[] { 2, 3 }, new[] { Input.GetTouch(0).FingerId, Input.GetTouch(1).FingerId });
        Assert.True(Input.TryGetTouchByFingerId(3, out Touch third));
        Assert.Equal(new Vector2(3, 3), third.Position);
        Assert.False(Input.TryGetTouchByFingerId(1, out _));
    }

    [Fact]
    public void Finger_ids_are_unique_across_sources()
    {
        var tray = new QueueSource();
        Input.AddSource(tray);
        Input.Events.TouchDown(1, new Vector2(1, 1));
        // Uses the id that Input.Events has already taken, and the next line uses a negative one.
        // Both get a new number: 1 stays with the first touch, so the tray's fingers become 0 and
        // 2.
        tray.Queue.Add(InputEvent.TouchDown(1, new Vector2(2, 2)));
        tray.Queue.Add(InputEvent.TouchDown(-5, new Vector2(3, 3)));
        NextFrame();

        Assert.Equal(new[] { 1, 0, 2 }, new[] { Input.GetTouch(0).FingerId, Input.GetTouch(1).FingerId, Input.GetTouch(2).FingerId });
    }

    [Fact]
    public void Events_of_one_source_do_not_move_touches_of_another()
    {
        var tray = new QueueSource();
        Input.AddSource(tray);
        Input.Events.TouchDown(1, new Vector2(1, 1));
        NextFrame();
        // Ids belong to the source that sends them. The tray has no finger 1 of its own, so its
        // move and lift touch nothing.
        tray.Queue.Add(InputEvent.TouchMove(1, new Vector2(50, 50)));
        tray.Queue.Add(InputEvent.TouchUp(1));
        NextFrame();

        Assert.Equal((TouchPhase.Stationary, new Vector2(1, 1)), (Input.GetTouch(0).Phase, Input.GetTouch(0).Position));
    }

    [Fact]
    public void Removing_a_source_cancels_its_touches()
    {
        var tray = new QueueSource();
        Input.AddSource(tray);
        tray.Queue.Add(InputEvent.TouchDown(4, new Vector2(5, 5)));
        NextFrame();
        Assert.True(Input.RemoveSource(tray));
        // The removed source can no longer report a lift, so its finger is ended as Canceled in
        // the next frame instead of staying down for good.
        NextFrame();
        TouchPhase phase = Input.GetTouch(0).Phase;
        NextFrame();

        Assert.Equal(TouchPhase.Canceled, phase);
        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.RemoveSource(tray));
    }

    [Fact]
    public void Without_multi_touch_only_the_oldest_touch_is_listed()
    {
        // Set before the fingers come down; the second touch is then left out of the list and the
        // count.
        Input.MultiTouchEnabled = false;
        Input.Events.TouchDown(1, new Vector2(1, 1));
        Input.Events.TouchDown(2, new Vector2(2, 2));
        NextFrame();

        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(1, Input.GetTouch(0).FingerId);
    }

    [Fact]
    public void Quick_taps_at_one_place_count_up_and_a_tap_elsewhere_starts_again()
    {
        int[] counts = new int[3];
        // The second place is 5 away from the first and counts as the same spot, giving 2. The
        // third is 295 further on and starts again at 1.
        Vector2[] places = { new(100, 100), new(105, 100), new(400, 100) };
        for (int tap = 0; tap < 3; tap++)
        {
            Input.Events.TouchDown(1, places[tap]);
            NextFrame();
            counts[tap] = Input.GetTouch(0).TapCount;
            Input.Events.TouchUp(1);
            // Each tap takes three frames: began, ended, and one in which the touch is gone. At 60
            // frames per second the taps are 0.05 seconds apart.
            NextFrame();
            NextFrame();
        }

        Assert.Equal(new[] { 1, 2, 1 }, counts);
    }

    [Fact]
    public void Reading_touches_by_index_checks_the_range_and_copying_fills_a_list()
    {
        Input.Events.TouchDown(1, new Vector2(1, 1));
        NextFrame();
        // Starts with three stale entries, so a single one at the end shows that CopyTouches
        // empties the list before filling it.
        var list = new List<Touch> { default, default, default };
        Input.CopyTouches(list);

        Assert.Single(list);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(-1));
    }

    [Fact]
    public void Frames_with_moving_touches_allocate_nothing()
    {
        // Puts six fingers down and runs two frames ahead of the measurement, so that the cost of
        // starting the touches is not counted.
        for (int id = 0; id < 6; id++)
        {
            Input.Events.TouchDown(id, new Vector2(id * 10, 0));
        }
        NextFrame();
        NextFrame();

        // Lives outside the delegate and keeps rising if the delegate runs again, so the fingers
        // go on to new places instead of repeating old ones.
        int frame = 0;
        long allocated = AllocationProbe.QuietestRun(() =>
        {
            for (int i = 0; i < 40; i++, frame++)
            {
                for (int id = 0; id < 6; id++)
                {
                    Input.Events.TouchMove(id, new Vector2(id * 10, frame));
                }
                // A tap within one frame also sends the put-off release through the measured code.
                Input.Events.KeyDown(Key.A);
                Input.Events.KeyUp(Key.A);
                NextFrame();
                // Looping over the touches is measured too, so its enumerator must not allocate
                // either.
                foreach (Touch touch in Input.Touches)
                {
                    _ = touch.Phase;
                }
                _ = Input.PointerPosition;
            }
        });

        Assert.Equal(0, allocated);
    }
}
