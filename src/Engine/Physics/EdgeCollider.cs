using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An open line through local points: it has no inside, so a point test never finds it.</summary>
public sealed class EdgeCollider : Collider
{
    [Stored] private Vector2[] points = { new(-50f, 0f), new(50f, 0f) };

    /// <summary>Number of points.</summary>
    public int PointCount => points.Length;

    /// <summary>A copy of the points in local pixels (a 100 px line along x by default); at least two make a line.</summary>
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

    /// <summary>Sets a single segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void SetSegment(Vector2 start, Vector2 end) => Points = new[] { start, end };

    internal override void AddShapes(in Matrix3x2 frame, List<Shape> shapes)
    {
        Span<Vector2> line = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            line[i] = ToBodyFrame(points[i], frame);
        }
        ShapeGeometry.AddLine(line, shapes);
    }
}
