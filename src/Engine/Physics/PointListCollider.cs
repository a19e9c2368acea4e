using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>Base of the colliders shaped by a list of local points: open lines and closed outlines.</summary>
public abstract class PointListCollider : Collider
{
    [Stored] private Vector2[] points;

    private protected PointListCollider(Vector2[] defaultPoints)
    {
        points = defaultPoints;
    }

    /// <summary>Number of points.</summary>
    public int PointCount => points.Length;

    /// <summary>A copy of the points in local pixels; each must be finite.</summary>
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

    internal sealed override void AddShapes(in Matrix3x2 frame, List<Shape> shapes)
    {
        if (points.Length < MinimumPointCount)
        {
            return;
        }
        Span<Vector2> inBodyFrame = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            inBodyFrame[i] = ToBodyFrame(points[i], frame);
        }
        AddShapesFrom(inBodyFrame, shapes);
    }

    /// <summary>Fewest points that make a shape; with fewer the collider adds none.</summary>
    private protected abstract int MinimumPointCount { get; }

    /// <summary>Adds the simulation shapes made by the points, already in metres of the body frame.</summary>
    private protected abstract void AddShapesFrom(ReadOnlySpan<Vector2> bodyPoints, List<Shape> shapes);
}
