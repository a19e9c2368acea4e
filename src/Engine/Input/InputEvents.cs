using System;
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A queue of input events waiting for the next frame. The host pushes into <see cref="Input.Events"/>
/// from its event loop; each <see cref="IInputSource"/> gets a queue of its own when polled.
/// Used on the main thread only. The storage grows when needed and is reused, so pushing does not allocate.
/// </summary>
public sealed class InputEvents
{
    private InputEvent[] _items = new InputEvent[64];
    private int _count;

    /// <summary>Number of events waiting.</summary>
    public int Count => _count;

    /// <summary>The events waiting, oldest first.</summary>
    public ReadOnlySpan<InputEvent> Pending => new(_items, 0, _count);

    /// <summary>Queues one event.</summary>
    public void Add(in InputEvent inputEvent)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }
        _items[_count++] = inputEvent;
    }

    /// <summary>Drops every waiting event.</summary>
    public void Clear() => _count = 0;

    /// <summary>Queues a touch coming down.</summary>
    public void TouchDown(long id, Vector2 position, float pressure = 1f, TouchType type = TouchType.Direct, float radius = 0f) =>
        Add(InputEvent.TouchDown(id, position, pressure, type, radius));

    /// <summary>Queues a touch moving.</summary>
    public void TouchMove(long id, Vector2 position, float pressure = 1f) => Add(InputEvent.TouchMove(id, position, pressure));

    /// <summary>Queues a touch lifted at a position.</summary>
    public void TouchUp(long id, Vector2 position) => Add(InputEvent.TouchUp(id, position));

    /// <summary>Queues a touch lifted where it last was.</summary>
    public void TouchUp(long id) => Add(InputEvent.TouchUp(id));

    /// <summary>Queues a touch cancelled by the system.</summary>
    public void TouchCancel(long id) => Add(InputEvent.TouchCancel(id));

    /// <summary>Queues a key going down.</summary>
    public void KeyDown(Key key) => Add(InputEvent.KeyDown(key));

    /// <summary>Queues a key going up.</summary>
    public void KeyUp(Key key) => Add(InputEvent.KeyUp(key));

    /// <summary>Queues a mouse move.</summary>
    public void MouseMove(Vector2 position) => Add(InputEvent.MouseMove(position));

    /// <summary>Queues a mouse button going down.</summary>
    public void MouseButtonDown(MouseButton button) => Add(InputEvent.MouseButtonDown(button));

    /// <summary>Queues a mouse button going up.</summary>
    public void MouseButtonUp(MouseButton button) => Add(InputEvent.MouseButtonUp(button));

    /// <summary>Queues a wheel turn.</summary>
    public void MouseWheel(Vector2 delta) => Add(InputEvent.MouseWheel(delta));

    /// <summary>Queues an accelerometer reading in g.</summary>
    public void Tilt(Vector3 acceleration) => Add(InputEvent.Tilt(acceleration));
}
