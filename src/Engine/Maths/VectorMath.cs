using System;
using System.Numerics;

namespace Engine.Maths;

/// <summary>Angles between vectors in degrees and a normalisation that is safe for zero vectors.</summary>
public static class VectorMath
{
    private const float TinySquaredLength = 1e-15f;

    /// <summary>The angle between two directions in degrees, in [0, 180]; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <summary>The angle from one direction to the other in degrees, in [-180, 180], positive counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float angle = Angle(from, to);
        float cross = from.X * to.Y - from.Y * to.X;
        return cross < 0f ? -angle : angle;
    }

    /// <summary>The angle between two directions in degrees, in [0, 180]; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < TinySquaredLength)
        {
            return 0f;
        }
        float cosine = Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
        return MathF.Acos(cosine) * FloatMath.RadiansToDegrees;
    }

    /// <summary>The angle from one direction to the other in degrees, signed by the turning sense around <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        float sign = Vector3.Dot(axis, Vector3.Cross(from, to));
        return sign < 0f ? -angle : angle;
    }

    /// <summary>The vector scaled to length 1, or zero when it is (nearly) zero.</summary>
    public static Vector2 NormalizedOrZero(Vector2 v)
    {
        float squared = v.LengthSquared();
        return squared < TinySquaredLength ? Vector2.Zero : v / MathF.Sqrt(squared);
    }

    /// <summary>The vector scaled to length 1, or zero when it is (nearly) zero.</summary>
    public static Vector3 NormalizedOrZero(Vector3 v)
    {
        float squared = v.LengthSquared();
        return squared < TinySquaredLength ? Vector3.Zero : v / MathF.Sqrt(squared);
    }

    /// <summary>Moves a point towards a target by at most <paramref name="maxDistance"/>.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        Vector2 offset = target - current;
        float distance = offset.Length();
        return distance <= maxDistance || distance == 0f ? target : current + offset / distance * maxDistance;
    }

    /// <summary>Moves a point towards a target by at most <paramref name="maxDistance"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 offset = target - current;
        float distance = offset.Length();
        return distance <= maxDistance || distance == 0f ? target : current + offset / distance * maxDistance;
    }
}
