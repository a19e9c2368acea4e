/*
 * Pushes made-up SDL events into the queue and checks what the Engine sees of them. SdlEvents
 * fills the queue, the pump empties it and passes the events through its filters to Input, and
 * Input.BeginFrame makes them the state of the new frame. Changes to the application, such as
 * pausing, quitting and resizing, take effect in the pump itself, so those tests call Pump alone.
 * The fixture holds the window and the pump for one test.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Application;
using Engine.Device;
using Engine.Input;
using SDL;
using Xunit;

namespace Desktop.Tests;

using Input = Engine.Input.Input;

/// <summary>SDL events pushed into the real queue and read back through the pump into the Engine's input.</summary>
public sealed class SdlEventPumpTests : System.IDisposable
{
    private readonly SdlWindowFixture _sdl = new();
    /// <summary>
    /// The time given to the next frame, in seconds. It grows by 1/60 a frame and does not follow
    /// the real clock.
    /// </summary>
    private double _time;

    public void Dispose() => _sdl.Dispose();

    [Fact]
    public void Fingers_become_touches_in_pixels_from_the_bottom_left_with_small_stable_ids()
    {
        // Both devices use the same finger number, so a finger can be told apart only by device
        // and number together. SDL's positions run from 0 to 1 from the top left: in the 640 by
        // 400 window, (0.25, 0.75) is 160 across and 300 down, which is 100 from the bottom.
        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, device: 77, finger: 123456789, x: 0.25f, y: 0.75f, pressure: 0.5f);
        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, device: 78, finger: 123456789, x: 0.5f, y: 0.5f);
        Frame();
        // Taken before the next frame, which replaces the phases and positions.
        Touch first = Input.GetTouch(0);
        Touch second = Input.GetTouch(1);

        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 77, 123456789, 0.5f, 0.75f);
        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 78, 123456789, 0.5f, 0.5f);
        Frame();

        Assert.Equal((0, new Vector2(160, 100), 0.5f, TouchPhase.Began), (first.FingerId, first.Position, first.Pressure, first.Phase));
        Assert.Equal((1, new Vector2(320, 200)), (second.FingerId, second.Position));
        // The first finger moved to 0.5 * 640 = 320. The lifted one is still listed for this
        // frame, as ended.
        Assert.Equal(new[] { (0, TouchPhase.Moved, 320f), (1, TouchPhase.Ended, 320f) }, Phases());
        // The pump drops a finger at its up event, so it already counts one while the Engine still
        // reports two touches.
        Assert.Equal(1, _sdl.Pump.FingersDown);
    }

    [Fact]
    public void A_finger_moving_without_a_down_counts_as_down_and_cancel_ends_it()
    {
        // No down event comes first. The pump has to start the touch itself, or the motion and the
        // cancel after it would be lost.
        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 5, 6, 0.1f, 0.1f);
        Frame();
        TouchPhase began = Input.GetTouch(0).Phase;
        SdlEvents.Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 5, 6, 0.1f, 0.1f);
        Frame();

        Assert.Equal(TouchPhase.Began, began);
        Assert.Equal(TouchPhase.Canceled, Input.GetTouch(0).Phase);
        Assert.Equal(0, _sdl.Pump.FingersDown);
    }

    /// <summary>
    /// The key's meaning is tried first: keycode A on the place of Q gives A. A code with no Engine
    /// key of its own, such as '&amp;', falls back to the place, here Digit1.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Scancode.SDL_SCANCODE_Q, Key.A)] // the key marked A on a French layout
    [InlineData(SDL_Keycode.SDLK_LEFT, SDL_Scancode.SDL_SCANCODE_LEFT, Key.LeftArrow)]
    [InlineData((SDL_Keycode)'&', SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)] // French digit row: read by place
    [InlineData((SDL_Keycode)0xE5, SDL_Scancode.SDL_SCANCODE_LEFTBRACKET, Key.LeftBracket)] // a Nordic Å key
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape)]
    public void Keys_reach_the_engine_by_what_they_type_else_by_their_place(SDL_Keycode keycode, SDL_Scancode scancode, Key expected)
    {
        SdlEvents.Key(keycode, scancode, down: true);
        Frame();
        // Kept now because a press is reported only in the frame in which it happens.
        bool pressed = Input.KeyPressed(expected);
        // The repeat and the up arrive in one frame, and the repeat must not hide the release.
        SdlEvents.Key(keycode, scancode, down: true, repeat: true);
        SdlEvents.Key(keycode, scancode, down: false);
        Frame();

        Assert.True(pressed);
        Assert.True(Input.KeyReleased(expected));
    }

    [Fact]
    public void Mouse_buttons_and_wheel_reach_the_engine_with_y_flipped()
    {
        // SDL numbers the buttons 1 left, 2 middle, 3 right. Its y of 50 counts from the top, so
        // the Engine gets Height - 50.
        SdlEvents.MouseButton(3, down: true, x: 100, y: 50);
        // A flipped wheel reports its movement with the sign reversed, so the pump turns 1 into
        // -1.
        SdlEvents.Wheel(0, 1, flipped: true);
        Frame();

        Assert.True(Input.MouseButtonPressed(MouseButton.Right));
        Assert.Equal(new Vector2(100, SdlWindowFixture.Height - 50), Input.MousePosition);
        Assert.Equal(new Vector2(0, -1), Input.MouseWheelDelta);
    }

    [Fact]
    public void Losing_the_focus_releases_held_keys_and_buttons_and_tells_the_application()
    {
        var focus = new List<bool>();
        App.FocusChanged += focus.Add;
        try
        {
            SdlEvents.Key(SDL_Keycode.SDLK_RIGHT, SDL_Scancode.SDL_SCANCODE_RIGHT, down: true);
            SdlEvents.MouseButton(1, down: true, x: 10, y: 10);
            Frame();
            // No up events are pushed. The pump has to release the held key and button itself, or
            // they would stay held while another window gets the real ups.
            SdlEvents.Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            Frame();

            Assert.True(Input.KeyReleased(Key.RightArrow));
            Assert.True(Input.MouseButtonReleased(MouseButton.Left));
            Assert.False(App.HasFocus);
            // One loss of focus gives exactly one notice.
            Assert.Equal(new[] { false }, focus);
        }
        finally
        {
            App.FocusChanged -= focus.Add;
        }
    }

    [Fact]
    public void Minimising_pauses_the_application_and_closing_ends_the_run()
    {
        SdlEvents.Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        _sdl.Pump.Pump();
        // Read between the two pumps, since the restore in the second one clears the pause again.
        bool paused = App.IsPaused;
        SdlEvents.Window(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        SdlEvents.Window(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        _sdl.Pump.Pump();

        Assert.True(paused);
        Assert.False(App.IsPaused);
        Assert.True(_sdl.Pump.IsQuitRequested);
    }

    [Fact]
    public unsafe void A_resized_window_gives_the_screen_its_new_size_in_pixels()
    {
        SDL_Window* window = SDL.SDL3.SDL_GetWindowFromID(_sdl.Window.Id);
        // The real window is resized here, so that SDL makes the event itself.
        SDL.SDL3.SDL_SetWindowSize(window, 800, 500);
        // Waits until the window system has applied the new size. Without it, the pump could run
        // before the resize event is in the queue.
        SDL.SDL3.SDL_SyncWindow(window);

        _sdl.Pump.Pump();

        Assert.Equal((800, 500), (Screen.Width, Screen.Height));
        Assert.Equal((800, 500), (_sdl.Window.PixelWidth, _sdl.Window.PixelHeight));
    }

    [Fact]
    public void A_filter_can_keep_an_event_from_the_engine()
    {
        var filter = new KeepMouseButtons();
        _sdl.Pump.AddFilter(filter);
        SdlEvents.MouseButton(1, down: true, x: 10, y: 10);
        SdlEvents.Key(SDL_Keycode.SDLK_B, SDL_Scancode.SDL_SCANCODE_B, down: true);
        Frame();

        Assert.False(Input.MouseButtonHeld(MouseButton.Left));
        Assert.True(Input.KeyHeld(Key.B));
        // One button event from SDL becomes two for the Engine: a move to the place of the click,
        // then the press. The filter sees the press although it holds it back.
        Assert.Equal(new[] { InputEventKind.MouseMove, InputEventKind.MouseButtonDown, InputEventKind.KeyDown }, filter.Seen);
    }

    /// <summary>
    /// The pump must run before BeginFrame, so that events pushed before this call show up in this
    /// very frame.
    /// </summary>
    private void Frame()
    {
        _sdl.Pump.Pump();
        Input.BeginFrame(_time);
        _time += 1.0 / 60;
    }

    /// <summary>
    /// Copies id, phase and x into plain tuples, in the Engine's own order, so that a whole frame
    /// can be compared at once.
    /// </summary>
    private static List<(int, TouchPhase, float)> Phases()
    {
        var list = new List<(int, TouchPhase, float)>();
        foreach (Touch touch in Input.Touches)
        {
            list.Add((touch.FingerId, touch.Phase, touch.Position.X));
        }
        return list;
    }

    private sealed class KeepMouseButtons : IHostInputFilter
    {
        public List<InputEventKind> Seen { get; } = new();

        /// <summary>
        /// True keeps the event from the Engine and false passes it on. Kinds are recorded before
        /// that choice, so Seen also lists what was held back.
        /// </summary>
        public bool Filter(in InputEvent inputEvent)
        {
            Seen.Add(inputEvent.Kind);
            return inputEvent.Kind is InputEventKind.MouseButtonDown or InputEventKind.MouseButtonUp;
        }
    }
}
