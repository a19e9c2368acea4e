using System.Numerics;

namespace Engine.Physics;

/// <summary>One side's view of a contact between two solid colliders (world pixels).</summary>
public readonly struct Contact
{
    internal Contact(Collider collider, Collider otherCollider, Vector2 point, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Point = point;
        Normal = normal;
    }

    /// <summary>This side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The collider touched.</summary>
    public Collider OtherCollider { get; }

    /// <summary>This side's body, or null for a collider without one.</summary>
    public RigidBody? Body => Collider.AttachedBody;

    /// <summary>The other side's body, or null for a collider without one.</summary>
    public RigidBody? OtherBody => OtherCollider.AttachedBody;

    /// <summary>A contact point in world pixels when the contact began; zero in an exit notice.</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal pointing from the other collider towards this one; zero in an exit notice.</summary>
    public Vector2 Normal { get; }
}
