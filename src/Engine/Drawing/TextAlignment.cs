namespace Engine.Drawing;

/// <summary>Where content sits in a larger area (lines in their text box, children in a layout group): top, middle or bottom, and left, centre or right.</summary>
public enum TextAlignment
{
    /// <summary>Top edge, left side.</summary>
    TopLeft,
    /// <summary>Top edge, centred.</summary>
    Top,
    /// <summary>Top edge, right side.</summary>
    TopRight,
    /// <summary>Middle, left side.</summary>
    Left,
    /// <summary>Middle, centred.</summary>
    Center,
    /// <summary>Middle, right side.</summary>
    Right,
    /// <summary>Bottom edge, left side.</summary>
    BottomLeft,
    /// <summary>Bottom edge, centred.</summary>
    Bottom,
    /// <summary>Bottom edge, right side.</summary>
    BottomRight,
}
