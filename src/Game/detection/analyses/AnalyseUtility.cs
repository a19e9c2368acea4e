using System;
using System.Numerics;
using Kestavel.Core.Registers;
using Kestavel.Detection.Models;

namespace Kestavel.Detection.Analyses;

/// <summary>Geometry of recognition, in single precision. Angles are in degrees.</summary>
public static class AnalyseUtility
{
    /// <summary>π in single precision.</summary>
    public const float PI = 3.1415927f;

    /// <summary>Degrees per radian in single precision.</summary>
    public const float RAD_TO_DEG = 57.29578f;

    /// <summary>The registered detection configuration.</summary>
    public static DetectionConfiguration Configuration => Registry.Instance.Get<DetectionConfiguration>();

    /// <summary>A pixel position in millimetres, with the configuration's pixel size read on every call.</summary>
    public static Vector2 GetPointDimensionsInMm(Vector2 point) => ToMillimetres(point, Configuration.PixelSize);

    /// <summary>The middle of <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Vector2 GetCenter(Vector2 a, Vector2 b) => new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);

    /// <summary>
    /// The counter-clockwise angle from centre→b to centre→satellite, folded modulo 180 into [0, 180].
    /// </summary>
    public static float GetTheta(Vector2 center, Vector2 b, Vector2 satellite)
    {
        float t = MathF.Atan2(satellite.Y - center.Y, satellite.X - center.X) - MathF.Atan2(b.Y - center.Y, b.X - center.X);
        while (t < 0f)
        {
            t += PI;
        }
        if (t > PI)
        {
            t -= PI;
        }
        return t * RAD_TO_DEG;
    }

    /// <summary>
    /// The direction along side ab, from its middle towards the end that keeps <paramref name="c"/> on the
    /// left when <paramref name="a"/> is the end with the smaller x, in (−180, 180].
    /// </summary>
    public static float GetAlpha(Vector2 a, Vector2 b, Vector2 c)
    {
        bool below;
        if (a.X == b.X)
        {
            // A vertical side has no slope: c lies "below" when it is right of a→b.
            below = Cross(a, b, c) < 0f;
        }
        else
        {
            float s = (a.Y - b.Y) / (a.X - b.X);
            below = c.Y < s * c.X + (a.Y - s * a.X);
        }
        if (below)
        {
            (a, b) = (b, a);
        }
        Vector2 m = GetCenter(a, b);
        return MathF.Atan2(b.Y - m.Y, b.X - m.X) * RAD_TO_DEG;
    }

    /// <summary>The orientation of a piece from the pixel positions of its three touches.</summary>
    public static float GetAlpha(Piece piece)
    {
        Vector2 pa = piece.PtATouch.Position;
        Vector2 pb = piece.PtBTouch.Position;
        Vector2 pc = piece.PtCTouch.Position;
        float ab = Distance(pa, pb);
        float ac = Distance(pa, pc);
        float bc = Distance(pb, pc);
        if (ab < ac && ab < bc)
        {
            return GetAlphaOfSide(pa, pb, pc);
        }
        if (ac < ab && ac < bc)
        {
            return GetAlphaOfSide(pa, pc, pb);
        }
        if (bc < ab && bc < ac)
        {
            return GetAlphaOfSide(pb, pc, pa);
        }
        return GetAlpha(Vector2.Zero, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The Euclidean distance, in single precision.</summary>
    public static float Distance(Vector2 a, Vector2 b)
    {
        float dx = a.X - b.X;
        float dy = a.Y - b.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>A pixel position in millimetres for the given pixel size.</summary>
    internal static Vector2 ToMillimetres(Vector2 point, Vector2 pixelSize) => new(point.X * pixelSize.X, point.Y * pixelSize.Y);

    // The shortest side's ends: a has the smaller x, or is the later touch when the two x are equal.
    private static float GetAlphaOfSide(Vector2 first, Vector2 second, Vector2 third) =>
        first.X < second.X ? GetAlpha(first, second, third) : GetAlpha(second, first, third);

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
