using System;
using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Conversions between the Engine's units (pixels, degrees) and the simulation's (metres, radians).</summary>
internal static class PhysicsUnits
{
    private const float MetresPerPixel = 1f / Physics.PixelsPerMetre;
    private const float DegreesPerRadian = 180f / MathF.PI;
    private const float RadiansPerDegree = MathF.PI / 180f;

    public static AVector2 ToMetres(Vector2 pixels) => new(pixels.X * MetresPerPixel, pixels.Y * MetresPerPixel);

    public static float ToMetres(float pixels) => pixels * MetresPerPixel;

    public static Vector2 ToPixels(AVector2 metres) => new(metres.X * Physics.PixelsPerMetre, metres.Y * Physics.PixelsPerMetre);

    public static float ToPixels(float metres) => metres * Physics.PixelsPerMetre;

    public static float ToRadians(float degrees) => degrees * RadiansPerDegree;

    public static float ToDegrees(float radians) => radians * DegreesPerRadian;

    public static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromAether(AVector2 v) => new(v.X, v.Y);

    public static float DistanceSquared(AVector2 a, AVector2 b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);

    public static float LengthSquared(AVector2 v) => v.X * v.X + v.Y * v.Y;

    public static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>The turn about the z axis of a rotation, in radians (exact for planar rotations).</summary>
    public static float ZRotation(Quaternion rotation) => 2f * MathF.Atan2(rotation.Z, rotation.W);

    /// <summary>The planar rotation by <paramref name="radians"/> about the z axis.</summary>
    public static Quaternion FromZRotation(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>The angle equal to <paramref name="target"/> (modulo a full turn) that lies nearest to <paramref name="current"/>.</summary>
    public static float NearestEquivalentAngle(float current, float target)
    {
        float delta = (target - current) % (2f * MathF.PI);
        if (delta > MathF.PI)
        {
            delta -= 2f * MathF.PI;
        }
        else if (delta < -MathF.PI)
        {
            delta += 2f * MathF.PI;
        }
        return current + delta;
    }

    /// <summary>Throws when a vector given by a caller is not finite.</summary>
    public static void RequireFinite(Vector2 value, string name)
    {
        if (!IsFinite(value))
        {
            throw new ArgumentException($"{name} must be finite, got {value}.", name);
        }
    }

    /// <summary>Throws when a number given by a caller is not finite.</summary>
    public static void RequireFinite(float value, string name)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentException($"{name} must be finite, got {value}.", name);
        }
    }
}
