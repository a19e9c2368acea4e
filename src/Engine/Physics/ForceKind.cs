namespace Engine.Physics;

/// <summary>How <see cref="RigidBody.AddForce"/> and <see cref="RigidBody.AddTorque"/> take their value.</summary>
public enum ForceKind
{
    /// <summary>A force acting over the next physics step (scaled by the step's length).</summary>
    Force = 0,

    /// <summary>An impulse changing the velocity at once (not scaled by time).</summary>
    Impulse = 1,
}
