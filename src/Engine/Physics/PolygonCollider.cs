using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A closed outline of local points (in either turning sense, convex or not; it must not cross itself).
/// A concave outline, or one with more than eight corners, is split into convex parts.
/// </summary>
public sealed class PolygonCollider : Collider
{
    [Stored] private Vector2[] points = { new(-50f, -50f), new(50f, -50f), new(50f, 50f), new(-50f, 50f) };

    /// <summary>Number of corners.</summary>
    public int PointCount => points.Length;

    /// <summary>A copy of the corners in local pixels (a 100 x 100 square by default).</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            foreach (Vector2 point in value)
            {
                PhysicsUnits.RequireFinite(point, nameof(Points));
            }
            points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void AddShapes(in Matrix3x2 frame, List<Shape> shapes)
    {
        if (points.Length < 3)
        {
            return;
        }
        Span<Vector2> corners = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            corners[i] = ToBodyFrame(points[i], frame);
        }
        ShapeGeometry.AddPolygon(corners, shapes);
    }
}
