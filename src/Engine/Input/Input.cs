using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Logging;

namespace Engine.Input;

/// <summary>
/// The frame's input: touches, the primary pointer, mouse, keyboard and tilt. Pixel positions have
/// the origin at the bottom left and y up. <see cref="BeginFrame"/> builds the state once per frame
/// from what the host pushed into <see cref="Events"/> and what each added <see cref="IInputSource"/>
/// reports; reads then return that state for the whole frame. Main thread only; reads do not allocate.
/// </summary>
public static class Input
{
    /// <summary>What an idle device reads: lying flat, face up (x right, y up the screen, z out of the screen towards the viewer).</summary>
    public static readonly Vector3 FlatAcceleration = new(0f, 0f, -1f);

    private const int HostChannel = 0;

    private static readonly InputEvents s_hostEvents = new();
    private static readonly List<InputSourceChannel> s_sources = new();
    private static readonly TouchTracker s_touches = new();
    private static readonly ButtonStates s_keys = new(Enum.GetValues<Key>().Length);
    private static readonly ButtonStates s_mouse = new(Enum.GetValues<MouseButton>().Length);
    private static int s_nextChannel = HostChannel + 1;
    private static Vector2 s_mousePosition;
    private static Vector2 s_wheel;
    private static Vector3 s_acceleration = FlatAcceleration;
    private static bool s_pointerHeld;
    private static bool s_pointerPressed;
    private static bool s_pointerReleased;
    private static Vector2 s_pointerPosition;

    /// <summary>The queue the host pushes into from its event loop; drained by the next <see cref="BeginFrame"/>.</summary>
    public static InputEvents Events => s_hostEvents;

    /// <summary>True when the device has a touch screen (or the host makes touches, such as a piece tray); set by the host.</summary>
    public static bool TouchSupported { get; set; }

    /// <summary>When false, only the oldest touch is reported. True by default.</summary>
    public static bool MultiTouchEnabled
    {
        get => s_touches.MultiTouchEnabled;
        set => s_touches.MultiTouchEnabled = value;
    }

    /// <summary>Time in seconds given to the last <see cref="BeginFrame"/>.</summary>
    public static double FrameTime { get; private set; }

    /// <summary>Number of touches this frame, including those that ended this frame.</summary>
    public static int TouchCount => s_touches.Frame.Length;

    /// <summary>The frame's touches, oldest first; valid until the next <see cref="BeginFrame"/>.</summary>
    public static ReadOnlySpan<Touch> Touches => s_touches.Frame;

    /// <summary>Touch <paramref name="index"/> of this frame, 0 being the oldest.</summary>
    public static Touch GetTouch(int index)
    {
        ReadOnlySpan<Touch> touches = s_touches.Frame;
        if ((uint)index >= (uint)touches.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Touch index out of range: {touches.Length} touches this frame.");
        }
        return touches[index];
    }

    /// <summary>Finds this frame's touch of a finger id; false when no listed touch has it.</summary>
    public static bool TryGetTouchByFingerId(int fingerId, out Touch touch)
    {
        ReadOnlySpan<Touch> touches = s_touches.Frame;
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].FingerId == fingerId)
            {
                touch = touches[i];
                return true;
            }
        }
        touch = default;
        return false;
    }

    /// <summary>Replaces the content of <paramref name="into"/> with this frame's touches.</summary>
    public static void CopyTouches(List<Touch> into) => s_touches.CopyFrame(into ?? throw new ArgumentNullException(nameof(into)));

    /// <summary>
    /// Position of the primary pointer: the oldest touch down while any touch is listed, else the mouse.
    /// </summary>
    public static Vector2 PointerPosition => s_pointerPosition;

    /// <summary>True while a touch is down or the left mouse button is held.</summary>
    public static bool PointerHeld => s_pointerHeld;

    /// <summary>True in the frame the primary pointer went down.</summary>
    public static bool PointerPressed => s_pointerPressed;

    /// <summary>True in the frame the primary pointer came up.</summary>
    public static bool PointerReleased => s_pointerReleased;

    /// <summary>Mouse position in pixels.</summary>
    public static Vector2 MousePosition => s_mousePosition;

    /// <summary>Wheel turn this frame (y positive away from the user).</summary>
    public static Vector2 MouseWheelDelta => s_wheel;

    /// <summary>True while the button is held.</summary>
    public static bool MouseButtonHeld(MouseButton button) => s_mouse.Held((int)button);

    /// <summary>True in the frame the button went down.</summary>
    public static bool MouseButtonPressed(MouseButton button) => s_mouse.Pressed((int)button);

    /// <summary>True in the frame the button came up.</summary>
    public static bool MouseButtonReleased(MouseButton button) => s_mouse.Released((int)button);

    /// <summary>True while the key is held.</summary>
    public static bool KeyHeld(Key key) => s_keys.Held((int)key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool KeyPressed(Key key) => s_keys.Pressed((int)key);

    /// <summary>True in the frame the key came up.</summary>
    public static bool KeyReleased(Key key) => s_keys.Released((int)key);

    /// <summary>True while any key or mouse button is held or any touch is down.</summary>
    public static bool AnyKeyHeld => s_keys.AnyHeld || s_mouse.AnyHeld || s_touches.AnyDown;

    /// <summary>True in a frame where a key or mouse button went down or a touch began.</summary>
    public static bool AnyKeyPressed => s_keys.AnyPressed || s_mouse.AnyPressed || AnyTouchBegan();

    /// <summary>The accelerometer's reading in g; <see cref="FlatAcceleration"/> until a source reports one.</summary>
    public static Vector3 Acceleration => s_acceleration;

    /// <summary>Adds a source polled at every frame start, after the host's own events.</summary>
    public static void AddSource(IInputSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (FindSource(source) >= 0)
        {
            throw new ArgumentException("This input source is already added.", nameof(source));
        }
        s_sources.Add(new InputSourceChannel(source, new InputEvents(), s_nextChannel++));
    }

    /// <summary>Removes a source; its touches still down are reported as cancelled in the next frame.</summary>
    public static bool RemoveSource(IInputSource source)
    {
        int index = FindSource(source);
        if (index < 0)
        {
            return false;
        }
        s_touches.CancelChannel(s_sources[index].Channel);
        s_sources.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Builds this frame's input: drops last frame's ended touches and edges, polls the sources,
    /// applies the host's and the sources' events in that order, then computes phases and the pointer.
    /// </summary>
    public static void BeginFrame(double time)
    {
        FrameTime = time;
        s_touches.BeginFrame();
        s_keys.BeginFrame();
        s_mouse.BeginFrame();
        s_wheel = Vector2.Zero;

        Apply(s_hostEvents, HostChannel, time);
        for (int i = 0; i < s_sources.Count; i++)
        {
            InputSourceChannel channel = s_sources[i];
            channel.Events.Clear();
            try
            {
                channel.Source.Poll(channel.Events, time);
            }
            catch (Exception exception)
            {
                // One faulty source must not stop the frame; what it queued before failing still counts.
                Log.Exception(exception);
            }
            Apply(channel.Events, channel.Channel, time);
        }

        s_touches.BuildFrame(time);
        UpdatePointer();
    }

    /// <summary>Forgets all state and sources and restores the defaults (for tests).</summary>
    public static void Reset()
    {
        s_hostEvents.Clear();
        s_sources.Clear();
        s_touches.Clear();
        s_keys.Clear();
        s_mouse.Clear();
        s_nextChannel = HostChannel + 1;
        s_mousePosition = Vector2.Zero;
        s_wheel = Vector2.Zero;
        s_acceleration = FlatAcceleration;
        s_pointerHeld = s_pointerPressed = s_pointerReleased = false;
        s_pointerPosition = Vector2.Zero;
        TouchSupported = false;
        FrameTime = 0;
    }

    private static void Apply(InputEvents events, int channel, double time)
    {
        ReadOnlySpan<InputEvent> pending = events.Pending;
        for (int i = 0; i < pending.Length; i++)
        {
            ref readonly InputEvent e = ref pending[i];
            switch (e.Kind)
            {
                case InputEventKind.TouchDown:
                    s_touches.Down(channel, e.TouchId, e.Position, e.Pressure, e.Radius, e.TouchType, time);
                    break;
                case InputEventKind.TouchMove:
                    s_touches.Move(channel, e.TouchId, e.Position, e.Pressure);
                    break;
                case InputEventKind.TouchUp:
                    s_touches.End(channel, e.TouchId, e.HasPosition ? e.Position : null, TouchPhase.Ended);
                    break;
                case InputEventKind.TouchCancel:
                    s_touches.End(channel, e.TouchId, null, TouchPhase.Canceled);
                    break;
                case InputEventKind.KeyDown:
                    s_keys.Press((int)e.Key);
                    break;
                case InputEventKind.KeyUp:
                    s_keys.Release((int)e.Key);
                    break;
                case InputEventKind.MouseMove:
                    s_mousePosition = e.Position;
                    break;
                case InputEventKind.MouseButtonDown:
                    s_mouse.Press((int)e.Button);
                    break;
                case InputEventKind.MouseButtonUp:
                    s_mouse.Release((int)e.Button);
                    break;
                case InputEventKind.MouseWheel:
                    s_wheel += new Vector2(e.Vector.X, e.Vector.Y);
                    break;
                case InputEventKind.Tilt:
                    s_acceleration = e.Vector;
                    break;
            }
        }
        events.Clear();
    }

    private static void UpdatePointer()
    {
        bool held = s_touches.AnyDown || s_mouse.Held((int)MouseButton.Left);
        s_pointerPosition = s_touches.Frame.Length > 0 ? s_touches.PrimaryPosition : s_mousePosition;
        s_pointerPressed = held && !s_pointerHeld;
        s_pointerReleased = !held && s_pointerHeld;
        s_pointerHeld = held;
    }

    private static bool AnyTouchBegan()
    {
        ReadOnlySpan<Touch> touches = s_touches.Frame;
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }

    private static int FindSource(IInputSource? source)
    {
        for (int i = 0; i < s_sources.Count; i++)
        {
            if (ReferenceEquals(s_sources[i].Source, source))
            {
                return i;
            }
        }
        return -1;
    }
}
