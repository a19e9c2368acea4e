using System;
using System.Numerics;
using Kestavel.Detection.Analyses;

namespace Kestavel.Detection.Models;

/// <summary>
/// Where the three feet of a side-length template stand, in millimetres around their centroid, with
/// the piece upright: the shortest side at the bottom from left to right, the third foot above it and,
/// on a non-isosceles piece, the longest side on the left.
/// </summary>
public static class TriangleFeet
{
    /// <summary>The feet of <paramref name="template"/> upright: left and right ends of the shortest side, then the third foot.</summary>
    public static void Upright(DistancePiece template, out Vector2 left, out Vector2 right, out Vector2 top)
    {
        ArgumentNullException.ThrowIfNull(template);
        double longest = template.Iso ? template.D2 : template.D2 + TriangleAnalyse<DistancePiece>.LONG_SIDE_EXCESS;
        Upright(template.D1, template.D2, longest, out left, out right, out top);
    }

    /// <summary>The feet of a triangle of sides d1 (bottom), d2 (right) and d3 (left) upright.</summary>
    public static void Upright(double d1, double d2, double d3, out Vector2 left, out Vector2 right, out Vector2 top)
    {
        double topX = (d3 * d3 - d2 * d2) / (2 * d1);
        double topY = Math.Sqrt(d3 * d3 - Math.Pow(topX + d1 / 2, 2));
        double centroidY = topY / 3;
        double centroidX = topX / 3;
        left = new Vector2((float)(-d1 / 2 - centroidX), (float)-centroidY);
        right = new Vector2((float)(d1 / 2 - centroidX), (float)-centroidY);
        top = new Vector2((float)(topX - centroidX), (float)(topY - centroidY));
    }

    /// <summary>
    /// The feet of <paramref name="template"/> laid with their centroid at <paramref name="centre"/> and
    /// turned by <paramref name="turnDegrees"/> counter-clockwise, in screen pixels of <paramref name="pixelSize"/> mm.
    /// </summary>
    public static void Laid(DistancePiece template, Vector2 centre, float turnDegrees, Vector2 pixelSize, out Vector2 left, out Vector2 right, out Vector2 top)
    {
        Upright(template, out Vector2 l, out Vector2 r, out Vector2 t);
        left = Place(l, centre, turnDegrees, pixelSize);
        right = Place(r, centre, turnDegrees, pixelSize);
        top = Place(t, centre, turnDegrees, pixelSize);
    }

    /// <summary>A foot offset in millimetres turned and moved to <paramref name="centre"/> (pixels), in pixels.</summary>
    public static Vector2 Place(Vector2 offset, Vector2 centre, float turnDegrees, Vector2 pixelSize)
    {
        double turn = turnDegrees * Math.PI / 180;
        double cos = Math.Cos(turn);
        double sin = Math.Sin(turn);
        double x = offset.X * cos - offset.Y * sin;
        double y = offset.X * sin + offset.Y * cos;
        return new Vector2((float)(centre.X + x / pixelSize.X), (float)(centre.Y + y / pixelSize.Y));
    }
}
