using System;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Whether a circle touches one child of a simulation shape, computed without allocating (the library's
/// general overlap test builds lists on every call). Shapes count with their skin radius.
/// </summary>
internal static class CircleOverlap
{
    /// <summary>True when the circle (world metres) touches child <paramref name="child"/> of the shape placed at <paramref name="placement"/>.</summary>
    public static bool Touches(Shape shape, int child, in ATransform placement, AVector2 centre, float radius)
    {
        AVector2 local = ToLocal(placement, centre);
        float reach = radius + shape.Radius;
        switch (shape)
        {
            case CircleShape circle:
                return PhysicsUnits.DistanceSquared(local, circle.Position) <= reach * reach;
            case PolygonShape polygon:
                return PolygonTouches(polygon.Vertices, local, radius + polygon.Radius);
            case EdgeShape edge:
                return SegmentDistanceSquared(local, edge.Vertex1, edge.Vertex2) <= reach * reach;
            case ChainShape chain:
                Vertices points = chain.Vertices;
                AVector2 end = child + 1 < points.Count ? points[child + 1] : points[0];
                return SegmentDistanceSquared(local, points[child], end) <= reach * reach;
            default:
                return false;
        }
    }

    private static AVector2 ToLocal(in ATransform placement, AVector2 point)
    {
        float dx = point.X - placement.p.X;
        float dy = point.Y - placement.p.Y;
        // Inverse rotation: multiply by the conjugate of the rotation's complex number.
        float cos = placement.q.R;
        float sin = placement.q.i;
        return new AVector2(cos * dx + sin * dy, -sin * dx + cos * dy);
    }

    /// <summary>A convex, counter-clockwise polygon touches the circle when the centre lies inside or within reach of an edge.</summary>
    private static bool PolygonTouches(Vertices vertices, AVector2 centre, float reach)
    {
        bool inside = true;
        float nearest = float.MaxValue;
        for (int i = 0; i < vertices.Count; i++)
        {
            AVector2 a = vertices[i];
            AVector2 b = vertices[i + 1 < vertices.Count ? i + 1 : 0];
            float cross = (b.X - a.X) * (centre.Y - a.Y) - (b.Y - a.Y) * (centre.X - a.X);
            if (cross < 0f)
            {
                inside = false;
            }
            nearest = MathF.Min(nearest, SegmentDistanceSquared(centre, a, b));
        }
        return inside || nearest <= reach * reach;
    }

    private static float SegmentDistanceSquared(AVector2 point, AVector2 a, AVector2 b)
    {
        float ex = b.X - a.X;
        float ey = b.Y - a.Y;
        float lengthSquared = ex * ex + ey * ey;
        float t = lengthSquared > 0f ? ((point.X - a.X) * ex + (point.Y - a.Y) * ey) / lengthSquared : 0f;
        t = Math.Clamp(t, 0f, 1f);
        float dx = a.X + ex * t - point.X;
        float dy = a.Y + ey * t - point.Y;
        return dx * dx + dy * dy;
    }
}
