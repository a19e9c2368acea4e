using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Logging;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>Turns outlines in metres into simulation shapes: convex parts for polygons, edges and chains for lines.</summary>
internal static class ShapeGeometry
{
    /// <summary>Density of every shape; a body's mass is set on the body, shapes only share it out.</summary>
    public const float Density = 1f;

    /// <summary>Shapes smaller than this (metres) are left out.</summary>
    public const float SmallestSize = 1e-3f;

    private const float SmallestArea = SmallestSize * SmallestSize;

    /// <summary>Adds a closed outline as one convex polygon or several convex parts.</summary>
    public static void AddPolygon(ReadOnlySpan<Vector2> outline, List<Shape> shapes)
    {
        Vertices vertices = WithoutRepeats(outline, closed: true);
        if (vertices.Count < 3 || MathF.Abs(vertices.GetSignedArea()) < SmallestArea)
        {
            return;
        }
        if (!vertices.IsCounterClockWise())
        {
            vertices.Reverse();
        }
        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, Density));
            return;
        }
        List<Vertices>? parts = Partition(vertices, TriangulationAlgorithm.Bayazit) ?? Partition(vertices, TriangulationAlgorithm.Earclip);
        if (parts is null)
        {
            Log.Warning("[PHYSICS] A polygon outline could not be split into convex parts (does it cross itself?); it is left out.");
            return;
        }
        foreach (Vertices part in parts)
        {
            if (part.Count >= 3 && part.Count <= Settings.MaxPolygonVertices && MathF.Abs(part.GetSignedArea()) >= SmallestArea)
            {
                shapes.Add(new PolygonShape(part, Density));
            }
        }
    }

    /// <summary>Adds an open line as one edge (two points) or a chain of edges.</summary>
    public static void AddLine(ReadOnlySpan<Vector2> line, List<Shape> shapes)
    {
        Vertices vertices = WithoutRepeats(line, closed: false);
        if (vertices.Count < 2)
        {
            return;
        }
        if (vertices.Count == 2)
        {
            shapes.Add(new EdgeShape(vertices[0], vertices[1]));
            return;
        }
        shapes.Add(new ChainShape(vertices, false));
    }

    /// <summary>The points as simulation vertices, without points closer to the previous one than the simulation's slop.</summary>
    private static Vertices WithoutRepeats(ReadOnlySpan<Vector2> points, bool closed)
    {
        var vertices = new Vertices(points.Length);
        float minimum = Settings.LinearSlop * Settings.LinearSlop;
        foreach (Vector2 point in points)
        {
            var vertex = new nkast.Aether.Physics2D.Common.Vector2(point.X, point.Y);
            if (vertices.Count == 0 || PhysicsUnits.DistanceSquared(vertices[^1], vertex) > minimum)
            {
                vertices.Add(vertex);
            }
        }
        if (closed && vertices.Count > 1 && PhysicsUnits.DistanceSquared(vertices[^1], vertices[0]) <= minimum)
        {
            vertices.RemoveAt(vertices.Count - 1);
        }
        return vertices;
    }

    private static List<Vertices>? Partition(Vertices vertices, TriangulationAlgorithm algorithm)
    {
        try
        {
            List<Vertices> parts = Triangulate.ConvexPartition(vertices, algorithm);
            return parts.Count > 0 ? parts : null;
        }
        catch (Exception)
        {
            // The decomposers throw on outlines that cross themselves; the caller tries the next one.
            return null;
        }
    }
}
