using System;
using System.Globalization;
using System.Numerics;

namespace Engine.Maths;

/// <summary>
/// An axis-aligned rectangle in pixels or world units: its corner (<see cref="X"/>, <see cref="Y"/>)
/// and its size. Equality compares the four floats by value (NaN equals NaN, -0 equals +0).
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle of zero size at the origin.</summary>
    public static Rect Zero => default;

    /// <summary>The rectangle from (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    /// <summary>The rectangle between two corners given by their coordinates.</summary>
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>The rectangle spanning two corners given in any order.</summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The corner (<see cref="X"/>, <see cref="Y"/>).</summary>
    public Vector2 Position => new(X, Y);

    /// <summary>The size (<see cref="Width"/>, <see cref="Height"/>).</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>Smallest x covered; equals <see cref="X"/> unless the width is negative.</summary>
    public float XMin => MathF.Min(X, X + Width);

    /// <summary>Largest x covered.</summary>
    public float XMax => MathF.Max(X, X + Width);

    /// <summary>Smallest y covered; equals <see cref="Y"/> unless the height is negative.</summary>
    public float YMin => MathF.Min(Y, Y + Height);

    /// <summary>Largest y covered.</summary>
    public float YMax => MathF.Max(Y, Y + Height);

    /// <summary>The corner with the smallest coordinates.</summary>
    public Vector2 Min => new(XMin, YMin);

    /// <summary>The corner with the largest coordinates.</summary>
    public Vector2 Max => new(XMax, YMax);

    /// <summary>The middle of the rectangle.</summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>True when the point lies inside: the minimum edges are included, the maximum edges are not.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    /// <summary>True when the two rectangles share an area; touching edges do not overlap.</summary>
    public bool Overlaps(Rect other) =>
        other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    /// <summary>The point at normalised coordinates inside the rectangle ((0, 0) is the minimum corner).</summary>
    public Vector2 PointAt(Vector2 normalized) => new(X + Width * normalized.X, Y + Height * normalized.Y);

    /// <summary>The smallest rectangle holding both.</summary>
    public Rect Union(Rect other) =>
        MinMax(MathF.Min(XMin, other.XMin), MathF.Min(YMin, other.YMin), MathF.Max(XMax, other.XMax), MathF.Max(YMax, other.YMax));

    /// <inheritdoc />
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{X:0.##}, y:{Y:0.##}, width:{Width:0.##}, height:{Height:0.##})");
}
