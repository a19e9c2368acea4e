using System.Numerics;

namespace Engine.Maths;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (a unit vector).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
