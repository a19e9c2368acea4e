/*
 * Checks keys, mouse, the pointer that merges mouse and touch, tilt, and the handling of input
 * sources. Events go into Input.Events or a source's queue and become visible when NextFrame
 * begins the next frame; the state then holds until the frame after. For that reason many tests
 * copy the readings into tuples between frames and assert on them at the end. Input is static and
 * is reset around each test by the base class.
 */
using System;
using System.Numerics;
using Engine.Input;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Input;

using Input = Engine.Input.Input;

public class PointerAndButtonTests : InputTestBase
{
    [Fact]
    public void Key_reports_down_once_held_while_down_and_up_once()
    {
        Input.Events.KeyDown(Key.Space);
        NextFrame();
        var first = (Input.KeyPressed(Key.Space), Input.KeyHeld(Key.Space), Input.KeyReleased(Key.Space));
        // A second down for a key already held must not count as a new press, so the second
        // reading has Pressed false.
        Input.Events.KeyDown(Key.Space); // auto-repeat while held
        NextFrame();
        var second = (Input.KeyPressed(Key.Space), Input.KeyHeld(Key.Space), Input.KeyReleased(Key.Space));
        Input.Events.KeyUp(Key.Space);
        NextFrame();
        var third = (Input.KeyPressed(Key.Space), Input.KeyHeld(Key.Space), Input.KeyReleased(Key.Space));
        NextFrame();
        var fourth = (Input.KeyPressed(Key.Space), Input.KeyHeld(Key.Space), Input.KeyReleased(Key.Space));

        Assert.Equal((true, true, false), first);
        Assert.Equal((false, true, false), second);
        // In the frame of the release the key already reads as not held; Released alone is true,
        // for that one frame.
        Assert.Equal((false, false, true), third);
        Assert.Equal((false, false, false), fourth);
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_seen_down_then_up()
    {
        Input.Events.KeyDown(Key.Escape);
        // Both events arrive before one frame. The release is put off to the next frame, since
        // applying both at once would hide the tap from code that asks once per frame.
        Input.Events.KeyUp(Key.Escape);
        NextFrame();
        var first = (Input.KeyPressed(Key.Escape), Input.KeyHeld(Key.Escape), Input.KeyReleased(Key.Escape));
        NextFrame();
        var second = (Input.KeyPressed(Key.Escape), Input.KeyHeld(Key.Escape), Input.KeyReleased(Key.Escape));

        Assert.Equal((true, true, false), first);
        Assert.Equal((false, false, true), second);
    }

    [Fact]
    public void Mouse_buttons_position_and_wheel_are_reported_per_frame()
    {
        Input.Events.MouseMove(new Vector2(300, 400));
        Input.Events.MouseButtonDown(MouseButton.Right);
        Input.Events.MouseWheel(new Vector2(0, 1));
        Input.Events.MouseWheel(new Vector2(0, 2));
        NextFrame();
        var first = (Input.MouseButtonPressed(MouseButton.Right), Input.MouseButtonHeld(MouseButton.Right), Input.MouseWheelDelta);
        NextFrame();

        // Wheel turns within a frame add up, 1 + 2 = 3, and the next frame starts from zero again.
        // Position, by contrast, stays until the mouse moves.
        Assert.Equal((true, true, new Vector2(0, 3)), first);
        Assert.Equal(Vector2.Zero, Input.MouseWheelDelta);
        Assert.Equal(new Vector2(300, 400), Input.MousePosition);
        Assert.False(Input.MouseButtonHeld(MouseButton.Left));
    }

    [Fact]
    public void Pointer_follows_the_left_mouse_button_without_touches()
    {
        Input.Events.MouseMove(new Vector2(10, 20));
        Input.Events.MouseButtonDown(MouseButton.Left);
        NextFrame();
        // With no touch present, the pointer takes its state and place from the left mouse button.
        var down = (Input.PointerPressed, Input.PointerHeld, Input.PointerPosition);
        Input.Events.MouseButtonUp(MouseButton.Left);
        NextFrame();

        Assert.Equal((true, true, new Vector2(10, 20)), down);
        Assert.Equal((false, true), (Input.PointerHeld, Input.PointerReleased));
    }

    [Fact]
    public void Pointer_follows_the_oldest_touch_and_stays_held_until_the_last_is_lifted()
    {
        // Parks the mouse far from the fingers, so a reading of 999, 999 reveals when the pointer
        // falls back to it.
        Input.Events.MouseMove(new Vector2(999, 999));
        Input.Events.TouchDown(1, new Vector2(100, 100));
        NextFrame();
        var first = (Input.PointerPressed, Input.PointerPosition);
        Input.Events.TouchDown(2, new Vector2(200, 200));
        Input.Events.TouchMove(1, new Vector2(110, 100));
        NextFrame();
        Vector2 second = Input.PointerPosition;
        // Lifting the oldest finger hands the pointer to finger 2 at 200, 200. Since one finger
        // remains down, this is no release.
        Input.Events.TouchUp(1);
        NextFrame();
        var third = (Input.PointerHeld, Input.PointerReleased, Input.PointerPosition);
        Input.Events.TouchUp(2, new Vector2(205, 200));
        NextFrame();
        var fourth = (Input.PointerHeld, Input.PointerReleased, Input.PointerPosition);
        NextFrame();

        Assert.Equal((true, new Vector2(100, 100)), first);
        Assert.Equal(new Vector2(110, 100), second);
        Assert.Equal((true, false, new Vector2(200, 200)), third);
        // The release frame still reports the place where the last finger was lifted; the mouse
        // takes over only one frame later.
        Assert.Equal((false, true, new Vector2(205, 200)), fourth);
        Assert.Equal(new Vector2(999, 999), Input.PointerPosition);
    }

    [Fact]
    public void Any_key_counts_keys_mouse_buttons_and_touches()
    {
        NextFrame();
        Assert.False(Input.AnyKeyPressed || Input.AnyKeyHeld);

        Input.Events.TouchDown(1, Vector2.One);
        NextFrame();
        Assert.True(Input.AnyKeyPressed && Input.AnyKeyHeld);
        NextFrame();
        Assert.False(Input.AnyKeyPressed);
        Assert.True(Input.AnyKeyHeld);

        Input.Events.TouchUp(1);
        // The finger lifts in the same frame as the button goes down, so the press seen can only
        // come from the mouse.
        Input.Events.MouseButtonDown(MouseButton.Middle);
        NextFrame();
        Assert.True(Input.AnyKeyPressed);
    }

    [Fact]
    public void Tilt_reads_flat_until_a_reading_arrives()
    {
        NextFrame();
        // Before any reading the value is 0, 0, -1, that of a device lying flat.
        Assert.Equal(new Vector3(0, 0, -1), Input.Acceleration);

        Input.Events.Tilt(new Vector3(0.2f, -0.9f, 0f));
        Input.Events.Tilt(new Vector3(0.3f, -0.9f, 0f));
        NextFrame();
        // Two readings arrived in one frame and the later one wins; they are neither added nor
        // averaged.
        Assert.Equal(new Vector3(0.3f, -0.9f, 0f), Input.Acceleration);
    }

    [Fact]
    public void A_failing_source_is_logged_and_the_others_still_count()
    {
        var good = new QueueSource();
        // Added ahead of the good source, so its exception comes first and would keep the key from
        // arriving if it ended the polling.
        Input.AddSource(new FailingSource());
        Input.AddSource(good);
        good.Queue.Add(InputEvent.KeyDown(Key.B));
        // Opened before NextFrame, because sources are polled, and so fail, while the frame
        // begins.
        using var log = new LogCapture();

        NextFrame();

        Assert.True(Input.KeyPressed(Key.B));
        Assert.Contains("source broke", log.MessagesOf(LogLevel.Exception));
    }

    [Fact]
    public void A_source_is_polled_once_per_frame_and_cannot_be_added_twice()
    {
        var source = new QueueSource();
        Input.AddSource(source);
        NextFrame();
        NextFrame();

        // Adding a source does not poll it: the two polls come from the two frames.
        Assert.Equal(2, source.Polls);
        Assert.Throws<ArgumentException>(() => Input.AddSource(source));
    }

    [Fact]
    public void Out_of_range_keys_and_buttons_read_as_up()
    {
        // Must be ignored quietly. Neither a number beyond the known keys nor a negative button
        // may cause an index error, on writing or on reading.
        Input.Events.KeyDown((Key)9999);
        NextFrame();

        Assert.False(Input.KeyHeld((Key)9999));
        Assert.False(Input.MouseButtonHeld((MouseButton)(-1)));
    }

    /// <summary>
    /// Throws on each poll, to stand for a broken device or script.
    /// </summary>
    private sealed class FailingSource : IInputSource
    {
        public void Poll(InputEvents events, double time) => throw new InvalidOperationException("source broke");
    }
}
