using System.Numerics;
using Engine.Components;

namespace Engine.Physics;

/// <summary>Base of the 2-D collider components: a shape placed at an offset from its object, solid or a trigger.</summary>
public abstract class Collider2D : Component
{
    /// <summary>True when the collider only reports overlaps and does not collide.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Position of the shape relative to the object's transform, in local units.</summary>
    public Vector2 Offset { get; set; }
}
