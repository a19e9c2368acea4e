using System;

namespace Engine.Maths;

/// <summary>Single-precision helpers for interpolation, wrapping and angles in degrees.</summary>
public static class FloatMath
{
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>
    /// True when the two values differ by at most a millionth of the larger magnitude, or by at most
    /// a millionth when both are below 1 (so values near zero compare with an absolute tolerance).
    /// </summary>
    public static bool Approximately(float a, float b)
    {
        float scale = MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
        return MathF.Abs(b - a) <= 1e-6f * scale;
    }

    /// <summary>The value clamped to [0, 1]; NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0f ? (value < 1f ? value : 1f) : 0f;

    /// <summary>Linear interpolation from <paramref name="a"/> to <paramref name="b"/>, <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Linear interpolation without clamping <paramref name="t"/>.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where <paramref name="value"/> lies between <paramref name="a"/> and <paramref name="b"/>, clamped to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/> (a negative step moves away).</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps <paramref name="t"/> into [0, <paramref name="length"/>): 0 to length, then 0 again.</summary>
    public static float Repeat(float t, float length)
    {
        float wrapped = t - MathF.Floor(t / length) * length;
        // Rounding can land exactly on length for tiny negative t.
        return wrapped >= length ? 0f : wrapped;
    }

    /// <summary>Goes from 0 up to <paramref name="length"/> and back down as <paramref name="t"/> grows.</summary>
    public static float PingPong(float t, float length)
    {
        float wrapped = Repeat(t, length * 2f);
        return length - MathF.Abs(wrapped - length);
    }

    /// <summary>Hermite interpolation from <paramref name="from"/> to <paramref name="to"/>: slow at both ends, <paramref name="t"/> clamped to [0, 1].</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }

    /// <summary>The shortest turn in degrees from <paramref name="current"/> to <paramref name="target"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        float delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }
}
