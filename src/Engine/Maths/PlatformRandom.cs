using System;
using System.Diagnostics;
using System.Numerics;

namespace Engine.Maths;

/// <summary>
/// The platform's random source for chances and value ranges: a xoshiro128** generator,
/// seeded from the clock at start and re-seedable with <see cref="InitState"/>.
/// <see cref="Value"/> draws one of the 2^24 + 1 evenly spaced floats k / 2^24 (k = 0 .. 2^24),
/// so 0 and 1 are both reachable and every result is exact in single precision.
/// </summary>
public static class PlatformRandom
{
    private const uint ValueSteps = 1u << 24;

    private static readonly object s_gate = new();
    private static uint s_a, s_b, s_c, s_d;

    static PlatformRandom() => Reset();

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public static float Value
    {
        get
        {
            lock (s_gate)
            {
                return StepToValue((uint)NextBelow(ValueResultCount));
            }
        }
    }

    /// <summary>A uniform float between <paramref name="min"/> and <paramref name="max"/>, both included (either order).</summary>
    public static float Range(float min, float max)
    {
        float t = Value;
        if (t == 1f)
        {
            return max;
        }
        return min + (max - min) * t;
    }

    /// <summary>A uniform int in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }
        lock (s_gate)
        {
            ulong span = (ulong)((long)max - min);
            return (int)(min + (long)NextBelow(span));
        }
    }

    /// <summary>A uniform point inside the circle of radius 1 around the origin, edge included.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                {
                    return point;
                }
            }
        }
    }

    /// <summary>Restarts the sequence from a seed; the same seed gives the same draws.</summary>
    public static void InitState(int seed)
    {
        lock (s_gate)
        {
            uint mix = (uint)seed;
            s_a = SplitMix(ref mix);
            s_b = SplitMix(ref mix);
            s_c = SplitMix(ref mix);
            s_d = SplitMix(ref mix);
        }
    }

    /// <summary>Seeds again from the clock, as at start.</summary>
    public static void Reset() => InitState((int)(Stopwatch.GetTimestamp() ^ Environment.TickCount64 ^ Environment.ProcessId));

    /// <summary>Maps a step k in [0, 2^24] to k / 2^24, exactly.</summary>
    internal static float StepToValue(uint step) => step / (float)ValueSteps;

    /// <summary>Number of distinct results of <see cref="Value"/>.</summary>
    internal const uint ValueResultCount = ValueSteps + 1u;

    // Unbiased draw in [0, bound) by rejection; bound must be at least 1. Caller holds the lock.
    private static ulong NextBelow(ulong bound)
    {
        if (bound <= uint.MaxValue + 1ul)
        {
            ulong limit = (uint.MaxValue + 1ul) - ((uint.MaxValue + 1ul) % bound);
            while (true)
            {
                ulong x = NextUInt32();
                if (x < limit)
                {
                    return x % bound;
                }
            }
        }
        throw new ArgumentOutOfRangeException(nameof(bound));
    }

    private static uint NextUInt32()
    {
        uint result = BitOperations.RotateLeft(s_b * 5u, 7) * 9u;
        uint t = s_b << 9;
        s_c ^= s_a;
        s_d ^= s_b;
        s_b ^= s_c;
        s_a ^= s_d;
        s_c ^= t;
        s_d = BitOperations.RotateLeft(s_d, 11);
        return result;
    }

    private static uint SplitMix(ref uint state)
    {
        uint z = state += 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}
