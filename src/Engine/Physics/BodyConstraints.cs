using System;

namespace Engine.Physics;

/// <summary>Motions of a <see cref="RigidBody"/> that the simulation leaves untouched.</summary>
[Flags]
public enum BodyConstraints
{
    /// <summary>Free in every direction.</summary>
    None = 0,

    /// <summary>The x coordinate stays as it is.</summary>
    FreezePositionX = 1,

    /// <summary>The y coordinate stays as it is.</summary>
    FreezePositionY = 2,

    /// <summary>The body never turns.</summary>
    FreezeRotation = 4,

    /// <summary>Both coordinates stay as they are.</summary>
    FreezePosition = FreezePositionX | FreezePositionY,

    /// <summary>Neither moves nor turns.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
