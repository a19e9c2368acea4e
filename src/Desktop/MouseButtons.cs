using System;

namespace Desktop;

/// <summary>Mouse buttons as flags.</summary>
[Flags]
public enum MouseButtons
{
    /// <summary>No button.</summary>
    None = 0,
    /// <summary>The left (primary) button.</summary>
    Left = 1,
    /// <summary>The middle button or wheel press.</summary>
    Middle = 2,
    /// <summary>The right (secondary) button.</summary>
    Right = 4,
    /// <summary>The first extra button.</summary>
    X1 = 8,
    /// <summary>The second extra button.</summary>
    X2 = 16,
}
