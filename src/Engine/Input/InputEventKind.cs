namespace Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    /// <summary>A touch came down.</summary>
    TouchDown,
    /// <summary>A touch moved.</summary>
    TouchMove,
    /// <summary>A touch was lifted.</summary>
    TouchUp,
    /// <summary>The system cancelled a touch.</summary>
    TouchCancel,
    /// <summary>A key went down.</summary>
    KeyDown,
    /// <summary>A key went up.</summary>
    KeyUp,
    /// <summary>The mouse moved to a position.</summary>
    MouseMove,
    /// <summary>A mouse button went down.</summary>
    MouseButtonDown,
    /// <summary>A mouse button went up.</summary>
    MouseButtonUp,
    /// <summary>The mouse wheel turned.</summary>
    MouseWheel,
    /// <summary>The accelerometer gave a new reading.</summary>
    Tilt,
}
