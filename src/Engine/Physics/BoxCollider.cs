/*
 * Gives the simulation a rectangle as one polygon: setting a valid size calls ShapeChanged, and
 * the rebuild that follows has AddShapes carry the corners into the body's frame.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider.Offset"/>, turning and scaling with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Stored] private Vector2 size = new(100f, 100f);

    /// <summary>Width and height in local pixels, 100 x 100 by default.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            // Negating the comparison also rejects NaN, for which every >= is false.
            if (!(value.X >= 0f && value.Y >= 0f) || !PhysicsUnits.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box size is finite and at least 0 on both axes.");
            }
            size = value;
            ShapeChanged();
        }
    }

    internal override void AddShapes(in Matrix3x2 frame, List<Shape> shapes)
    {
        Vector2 half = size * 0.5f;
        Span<Vector2> corners = stackalloc Vector2[4];
        // Each corner is transformed on its own, so turns and uneven scales between collider and
        // body are kept; a 100 x 100 box starts from corners at 50 either side of the offset.
        corners[0] = ToBodyFrame(new Vector2(-half.X, -half.Y), frame);
        corners[1] = ToBodyFrame(new Vector2(half.X, -half.Y), frame);
        corners[2] = ToBodyFrame(new Vector2(half.X, half.Y), frame);
        corners[3] = ToBodyFrame(new Vector2(-half.X, half.Y), frame);
        ShapeGeometry.AddPolygon(corners, shapes);
    }
}
