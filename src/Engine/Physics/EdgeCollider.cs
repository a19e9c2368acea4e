using System;
using System.Collections.Generic;
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// An open line through local points (a 100 px line along x by default; at least two make a line): it has no
/// inside, so a point test never finds it.
/// </summary>
public sealed class EdgeCollider : PointListCollider
{
    /// <summary>A 100 px line along x.</summary>
    public EdgeCollider()
        : base(new Vector2[] { new(-50f, 0f), new(50f, 0f) })
    {
    }

    /// <summary>Sets a single segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void SetSegment(Vector2 start, Vector2 end) => Points = new[] { start, end };

    private protected override int MinimumPointCount => 2;

    private protected override void AddShapesFrom(ReadOnlySpan<Vector2> bodyPoints, List<Shape> shapes) => ShapeGeometry.AddLine(bodyPoints, shapes);
}
