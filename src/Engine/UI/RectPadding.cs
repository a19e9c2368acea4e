using Engine.Serialization;

namespace Engine.UI;

/// <summary>Space kept free inside a layout group's rectangle, per edge, in the rectangle's units.</summary>
public record struct RectPadding(
    [field: Stored] float Left,
    [field: Stored] float Right,
    [field: Stored] float Top,
    [field: Stored] float Bottom)
{
    /// <summary>The same space on every edge.</summary>
    public static RectPadding All(float value) => new(value, value, value, value);

    /// <summary>Left plus right.</summary>
    public readonly float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public readonly float Vertical => Top + Bottom;
}
