using System.Numerics;

namespace Engine.Maths;

/// <summary>
/// Value equality of floats as holders and preferences need it: equal numbers are equal
/// (so -0 equals +0) and NaN equals NaN. <see cref="float.GetHashCode"/> already agrees with this rule.
/// </summary>
public static class FloatEquality
{
    /// <summary>True when both are the same number (-0 and +0 included) or both are NaN.</summary>
    public static bool SameValue(float a, float b) => a == b || (float.IsNaN(a) && float.IsNaN(b));

    /// <summary>Component by component with the float rule.</summary>
    public static bool SameValue(Vector2 a, Vector2 b) => SameValue(a.X, b.X) && SameValue(a.Y, b.Y);

    /// <summary>Component by component with the float rule.</summary>
    public static bool SameValue(Vector3 a, Vector3 b) =>
        SameValue(a.X, b.X) && SameValue(a.Y, b.Y) && SameValue(a.Z, b.Z);

    /// <summary>Component by component with the float rule.</summary>
    public static bool SameValue(Vector4 a, Vector4 b) =>
        SameValue(a.X, b.X) && SameValue(a.Y, b.Y) && SameValue(a.Z, b.Z) && SameValue(a.W, b.W);

    /// <summary>Channel by channel with the float rule.</summary>
    public static bool SameValue(Color a, Color b) =>
        SameValue(a.R, b.R) && SameValue(a.G, b.G) && SameValue(a.B, b.B) && SameValue(a.A, b.A);
}
