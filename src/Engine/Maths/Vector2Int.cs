using System.Globalization;

namespace Engine.Maths;

/// <summary>A pair of integers: a pixel position or a size in pixels.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    /// <summary>(0, 0).</summary>
    public static Vector2Int Zero => default;

    /// <summary>"(x, y)" in invariant digits.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y})");
}
