using System.Numerics;

namespace Desktop;

/// <summary>The mouse in one frame: position in pixels from the bottom left, buttons, wheel.</summary>
public readonly record struct MouseState
{
    /// <summary>Pointer position in pixels, origin at the bottom left, y up.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Movement since the previous frame, in pixels (y up).</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Buttons held at the end of the frame.</summary>
    public MouseButtons Held { get; init; }

    /// <summary>Buttons that went down during the frame.</summary>
    public MouseButtons Pressed { get; init; }

    /// <summary>Buttons that went up during the frame.</summary>
    public MouseButtons Released { get; init; }

    /// <summary>Wheel turn during the frame (y positive away from the user).</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>True while the pointer is over the window.</summary>
    public bool InWindow { get; init; }
}
