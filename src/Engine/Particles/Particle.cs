using System.Numerics;
using Engine.Maths;

namespace Engine.Particles;

/// <summary>One live particle: where it is (in its system's simulation space), how it moves, how it looks and how long it has left.</summary>
public struct Particle
{
    /// <summary>Position in the system's simulation space.</summary>
    public Vector3 Position;

    /// <summary>Velocity in units per second.</summary>
    public Vector3 Velocity;

    /// <summary>Colour (multiplied by the system's tint when drawn).</summary>
    public Color Color;

    /// <summary>Diameter in world units.</summary>
    public float Size;

    /// <summary>Turn in degrees about the view axis.</summary>
    public float Rotation;

    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime;

    /// <summary>Seconds it has left.</summary>
    public float RemainingLifetime;

    /// <summary>Seconds since it was born.</summary>
    public readonly float Age => Lifetime - RemainingLifetime;
}
