using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One thing an input source saw. Positions are pixels with the origin at the bottom left and y up;
/// only the fields that belong to <see cref="Kind"/> are meaningful.
/// </summary>
public readonly record struct InputEvent
{
    /// <summary>What happened.</summary>
    public InputEventKind Kind { get; init; }
    /// <summary>The source's id of the touch; ids are private to each source.</summary>
    public long TouchId { get; init; }
    /// <summary>Touch or mouse position in pixels.</summary>
    public Vector2 Position { get; init; }
    /// <summary>False for a touch lifted without a last position: it ends where it was.</summary>
    public bool HasPosition { get; init; }
    /// <summary>Touch pressure, 1 for an average press.</summary>
    public float Pressure { get; init; }
    /// <summary>Touch contact radius in pixels, 0 when unknown.</summary>
    public float Radius { get; init; }
    /// <summary>What made the touch.</summary>
    public TouchType TouchType { get; init; }
    /// <summary>The key of a key event.</summary>
    public Key Key { get; init; }
    /// <summary>The button of a mouse-button event.</summary>
    public MouseButton Button { get; init; }
    /// <summary>Wheel turn (x sideways, y away from the user) or acceleration in g.</summary>
    public Vector3 Vector { get; init; }

    /// <summary>A touch coming down.</summary>
    public static InputEvent TouchDown(long id, Vector2 position, float pressure = 1f, TouchType type = TouchType.Direct, float radius = 0f) =>
        new() { Kind = InputEventKind.TouchDown, TouchId = id, Position = position, HasPosition = true, Pressure = pressure, TouchType = type, Radius = radius };

    /// <summary>A touch moving to a position.</summary>
    public static InputEvent TouchMove(long id, Vector2 position, float pressure = 1f) =>
        new() { Kind = InputEventKind.TouchMove, TouchId = id, Position = position, HasPosition = true, Pressure = pressure };

    /// <summary>A touch lifted at a position.</summary>
    public static InputEvent TouchUp(long id, Vector2 position) =>
        new() { Kind = InputEventKind.TouchUp, TouchId = id, Position = position, HasPosition = true };

    /// <summary>A touch lifted where it last was.</summary>
    public static InputEvent TouchUp(long id) => new() { Kind = InputEventKind.TouchUp, TouchId = id };

    /// <summary>A touch cancelled by the system.</summary>
    public static InputEvent TouchCancel(long id) => new() { Kind = InputEventKind.TouchCancel, TouchId = id };

    /// <summary>A key going down.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.KeyDown, Key = key };

    /// <summary>A key going up.</summary>
    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    /// <summary>The mouse moving to a position.</summary>
    public static InputEvent MouseMove(Vector2 position) =>
        new() { Kind = InputEventKind.MouseMove, Position = position, HasPosition = true };

    /// <summary>A mouse button going down.</summary>
    public static InputEvent MouseButtonDown(MouseButton button) => new() { Kind = InputEventKind.MouseButtonDown, Button = button };

    /// <summary>A mouse button going up.</summary>
    public static InputEvent MouseButtonUp(MouseButton button) => new() { Kind = InputEventKind.MouseButtonUp, Button = button };

    /// <summary>The wheel turning; y is positive away from the user.</summary>
    public static InputEvent MouseWheel(Vector2 delta) => new() { Kind = InputEventKind.MouseWheel, Vector = new Vector3(delta, 0f) };

    /// <summary>A new accelerometer reading in g.</summary>
    public static InputEvent Tilt(Vector3 acceleration) => new() { Kind = InputEventKind.Tilt, Vector = acceleration };
}
