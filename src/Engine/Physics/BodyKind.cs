namespace Engine.Physics;

/// <summary>How a <see cref="RigidBody"/> moves.</summary>
public enum BodyKind
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic = 0,

    /// <summary>Moved only by its velocity or by code; pushes dynamic bodies and is never pushed.</summary>
    Kinematic = 1,

    /// <summary>Never moves by itself; only code moves it.</summary>
    Static = 2,
}
