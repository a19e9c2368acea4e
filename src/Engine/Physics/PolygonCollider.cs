using System;
using System.Collections.Generic;
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A closed outline of local points, its corners (a 100 x 100 square by default; in either turning sense, convex
/// or not; it must not cross itself). A concave outline, or one with more than eight corners, is split into convex parts.
/// </summary>
public sealed class PolygonCollider : PointListCollider
{
    /// <summary>A 100 x 100 square.</summary>
    public PolygonCollider()
        : base(new Vector2[] { new(-50f, -50f), new(50f, -50f), new(50f, 50f), new(-50f, 50f) })
    {
    }

    private protected override int MinimumPointCount => 3;

    private protected override void AddShapesFrom(ReadOnlySpan<Vector2> bodyPoints, List<Shape> shapes) => ShapeGeometry.AddPolygon(bodyPoints, shapes);
}
