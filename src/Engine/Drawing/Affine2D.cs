using System;
using System.Numerics;

namespace Engine.Drawing;

/// <summary>Builds the 2-D affine transforms that draw commands carry (row vectors, as in System.Numerics).</summary>
public static class Affine2D
{
    /// <summary>Scale, then rotate counter-clockwise by degrees (y up), then move to the position.</summary>
    public static Matrix3x2 TRS(Vector2 position, float rotationDegrees, Vector2 scale) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotationDegrees * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(position);

    /// <summary>The x-y part of a 3-D transform (z is dropped).</summary>
    public static Matrix3x2 From3D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
