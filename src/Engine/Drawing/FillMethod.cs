namespace Engine.Drawing;

/// <summary>
/// How a filled image grows with its amount. Origins per method: <see cref="Horizontal"/> 0 left, 1 right;
/// <see cref="Vertical"/> 0 bottom, 1 top; <see cref="Radial90"/> 0 bottom-left, 1 top-left, 2 top-right,
/// 3 bottom-right corner; <see cref="Radial180"/> and <see cref="Radial360"/> 0 bottom, 1 left, 2 top, 3 right edge.
/// </summary>
public enum FillMethod
{
    /// <summary>A strip growing from the left or right edge.</summary>
    Horizontal = 0,
    /// <summary>A strip growing from the bottom or top edge.</summary>
    Vertical = 1,
    /// <summary>A quarter turn around a corner.</summary>
    Radial90 = 2,
    /// <summary>A half turn around the middle of an edge.</summary>
    Radial180 = 3,
    /// <summary>A full turn around the centre, starting towards an edge.</summary>
    Radial360 = 4,
}
