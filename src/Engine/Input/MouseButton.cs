namespace Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    /// <summary>The primary (left) button.</summary>
    Left,
    /// <summary>The secondary (right) button.</summary>
    Right,
    /// <summary>The middle button or wheel press.</summary>
    Middle,
    /// <summary>The first side button (back).</summary>
    Back,
    /// <summary>The second side button (forward).</summary>
    Forward,
}
