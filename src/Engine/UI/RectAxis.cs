namespace Engine.UI;

/// <summary>One axis of a rectangle.</summary>
public enum RectAxis
{
    /// <summary>The x axis.</summary>
    Horizontal = 0,
    /// <summary>The y axis.</summary>
    Vertical = 1,
}
