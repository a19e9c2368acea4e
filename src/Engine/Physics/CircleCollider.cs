/*
 * Gives the simulation a circle in metres, rebuilt through AddShapes after a valid radius change
 * calls ShapeChanged.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A circle around <see cref="Collider.Offset"/>; its radius grows with the larger of the two scales.</summary>
public sealed class CircleCollider : Collider
{
    [Stored] private float radius = 50f;

    /// <summary>Radius in local pixels, 50 by default.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A radius is a finite number of at least 0.");
            }
            radius = value;
            ShapeChanged();
        }
    }

    internal override void AddShapes(in Matrix3x2 frame, List<Shape> shapes)
    {
        // The matrix rows are the transformed x and y axes, so their lengths are the scales even
        // when turned: lengths 0.02 and 0.01 with radius 50 give 1 metre.
        float scale = MathF.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
        float metres = radius * scale;
        // Too small a circle, or a NaN radius, adds no shape.
        if (!(metres > ShapeGeometry.SmallestSize))
        {
            return;
        }
        // Zero suffices as the centre because ToBodyFrame adds the offset.
        var circle = new CircleShape(metres, ShapeGeometry.Density)
        {
            Position = PhysicsUnits.ToAether(ToBodyFrame(Vector2.Zero, frame)),
        };
        shapes.Add(circle);
    }
}
