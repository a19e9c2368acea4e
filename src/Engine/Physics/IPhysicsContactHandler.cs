namespace Engine.Physics;

/// <summary>
/// Receives the contact notices of the colliders of its scene object, and of the colliders attached to the
/// <see cref="RigidBody"/> of its object. A component implements it and overrides what it needs; notices are
/// delivered after a physics step, only to components that are active and enabled (see <see cref="Physics"/>).
/// </summary>
public interface IPhysicsContactHandler
{
    /// <summary>Another collider began to overlap a trigger collider (this side's, or the other's).</summary>
    void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>A trigger overlap ended (also when one of the two colliders was disabled or destroyed).</summary>
    void OnTriggerExited(Collider other)
    {
    }

    /// <summary>Two solid colliders began to touch.</summary>
    void OnCollisionEntered(Contact contact)
    {
    }

    /// <summary>Two solid colliders stopped touching (also when one was disabled or destroyed).</summary>
    void OnCollisionExited(Contact contact)
    {
    }
}
