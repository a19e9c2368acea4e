namespace Engine.UI;

/// <summary>One edge of a parent rectangle, for placing a child at an inset from it.</summary>
public enum RectEdge
{
    /// <summary>The left edge.</summary>
    Left,
    /// <summary>The right edge.</summary>
    Right,
    /// <summary>The top edge.</summary>
    Top,
    /// <summary>The bottom edge.</summary>
    Bottom,
}
