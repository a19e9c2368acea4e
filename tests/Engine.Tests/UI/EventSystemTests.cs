/*
 * Checks which pointer notices the event system sends, to whom and in what order, when scripted
 * mouse and touch input is played through the runtime. Box places square elements on one overlay
 * canvas and gives their recorders the shared _notices list, so a single list shows the order
 * across elements. Play runs a script against the scope's runtime, after which the test compares
 * the list with the expected sequence. Script lines start with a time and use screen coordinates,
 * which match the box coordinates on this canvas.
 */
using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Input.Scripting;
using Engine.Interaction;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

using Input = Engine.Input.Input;

public sealed class EventSystemTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the scope must stay above the event system and
    /// canvas that are created after it.
    /// </summary>
    private readonly UiScope _scope = new(400, 300);
    private readonly EventSystem _events = UiScope.AddEventSystem();
    private readonly Canvas _canvas = UiScope.AddCanvas();
    private readonly List<string> _notices = new();

    public void Dispose() => _scope.Dispose();

    private T Box<T>(string name, Component parent, float x, float y, float size) where T : Component
    {
        RectTransform rect = UiScope.AddBox(name, parent, x, y, size, size);
        T component = rect.SceneObject.AddComponent<T>();
        // Recorders start with a list of their own; replacing it here is what makes order across
        // elements visible. Other component types are returned as they are.
        switch (component)
        {
            case PointerRecorder recorder:
                recorder.Notices = _notices;
                break;
            case ClickRecorder clicks:
                clicks.Notices = _notices;
                break;
        }
        return component;
    }

    private void Play(string script) => ScriptPlayer.Play(_scope.Runtime, script);

    [Fact]
    public void A_tap_enters_presses_releases_clicks_and_leaves()
    {
        PointerRecorder button = Box<PointerRecorder>("Button", _canvas, 50f, 50f, 100f);

        Play("0 touch 7 down 100 100\n0.1 touch 7 up");

        // Exit follows the click without further movement, because a lifted finger no longer
        // hovers over anything.
        Assert.Equal(new[] { "Button:enter", "Button:down", "Button:up", "Button:click", "Button:exit" }, _notices);
        Assert.Equal(7, button.Last!.PointerId);
        Assert.Equal(1, button.Last.ClickCount);
        Assert.Same(_events, button.Last.EventSystem);
    }

    [Fact]
    public void Releasing_over_another_element_gives_no_click()
    {
        Box<ClickRecorder>("A", _canvas, 50f, 50f, 100f);
        Box<ClickRecorder>("B", _canvas, 200f, 50f, 100f);

        // A spans x 100 at the press, and the finger lifts at x 250 inside B. The release still
        // goes to A, which took the press, while B hears nothing.
        Play("0 touch 1 down 100 100\n0.1 touch 1 move 250 100\n0.2 touch 1 up");

        Assert.Equal(new[] { "A:down", "A:up" }, _notices);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_ends_after_the_release()
    {
        PointerRecorder area = Box<PointerRecorder>("Area", _canvas, 50f, 50f, 200f);

        // The first move covers 5 pixels and stays below the drag threshold; the second is 20
        // pixels from the press and sends begin and drag together. The release is still over Area,
        // which also handles the drag, so the click survives and comes before the end.
        Play("""
            0 touch 1 down 60 60
            0.1 touch 1 move 65 60
            0.2 touch 1 move 80 60
            0.3 touch 1 move 90 70
            0.4 touch 1 up
            """);

        Assert.Equal(new[]
        {
            "Area:enter", "Area:down", "Area:begin", "Area:drag", "Area:drag", "Area:up", "Area:click", "Area:end", "Area:exit",
        }, _notices);
        Assert.Equal(new System.Numerics.Vector2(60f, 60f), area.Last!.PressPosition);
        Assert.False(area.Last.Dragging);
    }

    [Fact]
    public void Dragging_a_parent_cancels_the_press_of_the_child_under_the_pointer()
    {
        PointerRecorder list = Box<PointerRecorder>("List", _canvas, 0f, 0f, 300f);
        Box<ClickRecorder>("Item", list, 10f, 10f, 100f);

        // Item has no drag handler, so the 30 pixel move starts a drag on List. Item then gets its
        // up early and no click, even though the finger lifts at (50, 80), still inside Item.
        Play("0 touch 1 down 50 50\n0.1 touch 1 move 50 80\n0.2 touch 1 up");

        Assert.Equal(new[] { "List:enter", "Item:down", "List:begin", "Item:up", "List:drag", "List:end", "List:exit" }, _notices);
    }

    [Fact]
    public void The_mouse_enters_and_leaves_nested_elements_deepest_first()
    {
        PointerRecorder parent = Box<PointerRecorder>("Parent", _canvas, 0f, 0f, 200f);
        Box<PointerRecorder>("Child", parent, 50f, 50f, 50f);

        // Child covers 50 to 100 on both axes inside Parent's 0 to 200. Moving between them leaves
        // Parent entered, so it gets no second notice; coming straight in from outside at the last
        // step enters Child before Parent.
        Play("""
            0 mouse move 10 10
            0.1 mouse move 60 60
            0.2 mouse move 10 10
            0.3 mouse move 300 250
            0.4 mouse move 60 60
            """);

        Assert.Equal(new[] { "Parent:enter", "Child:enter", "Child:exit", "Parent:exit", "Child:enter", "Parent:enter" }, _notices);
        Assert.True(_events.IsPointerOverElement());
    }

    [Fact]
    public void Quick_presses_on_one_element_count_up()
    {
        ClickRecorder button = Box<ClickRecorder>("Button", _canvas, 0f, 0f, 100f);
        var counts = new List<int>();

        // The two presses are 0.15 seconds apart and count as 1 and 2. The next script presses
        // after a longer pause, so its count starts again at 1; it has no move because the mouse
        // is still at (50, 50).
        Play("0 mouse move 50 50\n0.05 mouse down\n0.1 mouse up\n0.2 mouse down\n0.25 mouse up");
        counts.Add(button.LastClickCount);
        Play("0.8 mouse down\n0.85 mouse up");
        counts.Add(button.LastClickCount);

        Assert.Equal(new[] { 2, 1 }, counts);
    }

    [Fact]
    public void Two_fingers_press_two_elements_at_once()
    {
        Box<ClickRecorder>("Left", _canvas, 0f, 0f, 100f);
        Box<ClickRecorder>("Right", _canvas, 200f, 0f, 100f);

        // The second finger lifts first, so the expected order holds only if each pointer keeps
        // its own pressed element.
        Play("""
            0 touch 1 down 50 50
            0 touch 2 down 250 50
            0.1 touch 2 up
            0.2 touch 1 up
            """);

        Assert.Equal(new[] { "Left:down", "Right:down", "Right:up", "Right:click", "Left:up", "Left:click" }, _notices);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_handlers_still_hear()
    {
        ClickRecorder button = Box<ClickRecorder>("Button", _canvas, 0f, 0f, 100f);
        // The faulty handler sits on the same object as the recorder and throws on each click. Two
        // taps therefore log two exceptions, while the recorder still gets its full six notices.
        button.SceneObject.AddComponent<FaultyHandler>();
        using var log = new LogCapture();

        Play("0 touch 1 down 50 50\n0.1 touch 1 up\n0.2 touch 2 down 50 50\n0.3 touch 2 up");

        Assert.Equal(new[] { "Button:down", "Button:up", "Button:click", "Button:down", "Button:up", "Button:click" }, _notices);
        Assert.Equal(new[] { "broken handler", "broken handler" }, log.MessagesOf(LogLevel.Exception));
    }

    [Fact]
    public void Only_the_first_enabled_event_system_processes_pointers()
    {
        Box<ClickRecorder>("Button", _canvas, 0f, 0f, 100f);
        // The capture must start before the second event system is added, or the warning about it
        // could be missed.
        using var log = new LogCapture();
        EventSystem second = UiScope.AddEventSystem();

        Assert.Same(_events, EventSystem.Current);
        Assert.Single(log.MessagesOf(LogLevel.Warning));
        Play("0 touch 1 down 50 50\n0.1 touch 1 up");
        // One set of notices shows that the tap was not handled twice.
        Assert.Equal(new[] { "Button:down", "Button:up", "Button:click" }, _notices);

        _events.Enabled = false;
        Assert.Same(second, EventSystem.Current);
    }

    [Fact]
    public void The_press_camera_is_the_event_camera_of_the_canvas_that_took_the_press()
    {
        CameraComponent camera = _scope.Rendering.AddMainCamera();
        Canvas board = UiScope.AddCanvas("Board");
        board.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        board.WorldCamera = camera;
        var onBoard = UiScope.AddBox("OnBoard", board, 0f, 0f, 100f, 100f).SceneObject.AddComponent<PressCameraRecorder>();
        var onOverlay = UiScope.AddBox("OnOverlay", _canvas, 200f, 0f, 100f, 100f).SceneObject.AddComponent<PressCameraRecorder>();

        // The first tap lands on the camera canvas and the second on the overlay at x 250, so each
        // recorder should hold exactly one entry.
        Play("0 touch 1 down 50 50\n0.1 touch 1 up\n0.2 touch 2 down 250 50\n0.3 touch 2 up");

        Assert.Equal(new CameraComponent?[] { camera }, onBoard.Cameras);
        Assert.Equal(new CameraComponent?[] { null }, onOverlay.Cameras);
    }

    /// <summary>
    /// Keeps the press camera seen at each down notice; a null entry stands for a press on an
    /// overlay canvas, so null is recorded too.
    /// </summary>
    private sealed class PressCameraRecorder : Component, IPointerDownHandler
    {
        public List<CameraComponent?> Cameras { get; } = new();

        public void OnPointerDown(PointerEventData eventData) => Cameras.Add(eventData.PressEventCamera);
    }

    [Fact]
    public void A_pressed_element_hears_up_when_the_event_system_is_disabled()
    {
        Box<PointerRecorder>("Button", _canvas, 0f, 0f, 100f);
        // The script has no release, so after one frame the touch is still down when the event
        // system is disabled. Disabling must then send up and exit itself, without a click.
        var source = new ScriptedInputSource(InputScript.Parse("0 touch 1 down 50 50"));
        Input.AddSource(source);
        _scope.Runtime.Frame();

        _events.Enabled = false;

        Assert.Equal(new[] { "Button:enter", "Button:down", "Button:up", "Button:exit" }, _notices);
    }
}
