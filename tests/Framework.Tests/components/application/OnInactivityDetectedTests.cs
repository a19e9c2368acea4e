/*
 * Checks when OnInactivityDetected fires, using half-second frames that add up without rounding.
 * The wait is 60 seconds and must be exceeded: 120 frames reach it exactly and stay silent, and
 * frame 121 fires. StartTimer begins or restarts the wait, and input during it does the same.
 */
using Engine.Events;
using Engine.Input;
using Framework.Tests.Support;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

using Input = Engine.Input.Input;

public sealed class OnInactivityDetectedTests : ComponentTestBase
{
    private const float FrameSeconds = 0.5f;

    private readonly OnInactivityDetected detector;
    private int fired;

    public OnInactivityDetectedTests()
    {
        detector = Add<OnInactivityDetected>("idle");
        detector.Stored<SceneEvent>("inactivityDetected").AddListener(() => fired++);
        // Gets the component's first frame out of the way, so the counts in the tests start from
        // StartTimer.
        Runtime.Frame(FrameSeconds);
    }

    [Fact]
    public void Without_input_it_fires_once_on_the_first_frame_past_the_delay()
    {
        detector.StartTimer();

        Runtime.Frames(120, FrameSeconds);
        Assert.Equal(0, fired);
        Runtime.Frame(FrameSeconds);
        Assert.Equal(1, fired);
        Runtime.Frames(200, FrameSeconds);

        Assert.Equal(1, fired);
        Assert.False(detector.Stored<bool>("timerActivated"));
    }

    [Fact]
    public void A_touch_every_thirty_seconds_keeps_it_silent()
    {
        detector.StartTimer();

        // Each round lasts 60 frames, or 30 seconds, with one touch in the last of them. Ten
        // rounds make 300 seconds, five times the wait.
        for (int i = 0; i < 10; i++)
        {
            Runtime.Frames(59, FrameSeconds);
            Input.Events.TouchDown(i, new System.Numerics.Vector2(10f, 10f));
            Runtime.Frame(FrameSeconds);
            Input.Events.TouchUp(i);
        }

        Assert.Equal(0, fired);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("mouse")]
    public void Keys_and_mouse_buttons_restart_the_wait(string kind)
    {
        detector.StartTimer();
        Runtime.Frames(100, FrameSeconds);

        if (kind == "key")
        {
            Input.Events.KeyDown(Key.Space);
        }
        else
        {
            Input.Events.MouseButtonDown(MouseButton.Left);
        }
        Runtime.Frame(FrameSeconds);
        // Input came after 50 seconds. These 110 frames add 55, far past 60 since the start but
        // not since the input; 11 more make 121 frames. Nothing is released, so holding a key or
        // button does not count as new input.
        Runtime.Frames(110, FrameSeconds);

        Assert.Equal(0, fired);
        Runtime.Frames(11, FrameSeconds);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Input_in_the_frame_past_the_delay_does_not_prevent_it()
    {
        detector.StartTimer();
        Runtime.Frames(120, FrameSeconds);

        // The delay is checked before input is, so a key pressed in frame 121 comes too late to
        // restart the wait.
        Input.Events.KeyDown(Key.Space);
        Runtime.Frame(FrameSeconds);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void It_stays_silent_until_started_and_a_new_start_restarts_the_wait()
    {
        Runtime.Frames(200, FrameSeconds);
        Assert.Equal(0, fired);

        detector.StartTimer();
        Runtime.Frames(100, FrameSeconds);
        detector.StartTimer();
        Runtime.Frames(120, FrameSeconds);
        Assert.Equal(0, fired);
        Runtime.Frame(FrameSeconds);

        Assert.Equal(1, fired);
    }
}
