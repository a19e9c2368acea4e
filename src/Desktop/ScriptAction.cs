namespace Desktop;

/// <summary>What one line of an input script does.</summary>
public enum ScriptAction
{
    /// <summary>A finger touches the screen.</summary>
    FingerDown,
    /// <summary>A finger moves.</summary>
    FingerMove,
    /// <summary>A finger leaves the screen.</summary>
    FingerUp,
    /// <summary>The system cancels a finger.</summary>
    FingerCancel,
    /// <summary>A key goes down.</summary>
    KeyDown,
    /// <summary>A key goes up.</summary>
    KeyUp,
    /// <summary>The mouse moves.</summary>
    MouseMove,
    /// <summary>A mouse button goes down.</summary>
    MouseDown,
    /// <summary>A mouse button goes up.</summary>
    MouseUp,
    /// <summary>The wheel turns.</summary>
    Wheel,
    /// <summary>The user asks to quit.</summary>
    Quit,
}
