using System;
using Engine.Assets;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>
/// Surface of colliders, shared by reference: friction and bounciness. Two touching surfaces combine as the
/// square root of the product of their frictions and the larger of their bounciness.
/// </summary>
public sealed class PhysicsMaterial : DataAsset
{
    /// <summary>Friction of a collider without material.</summary>
    public const float DefaultFriction = 0.4f;

    /// <summary>Bounciness of a collider without material.</summary>
    public const float DefaultBounciness = 0f;

    [Stored] private float friction = DefaultFriction;
    [Stored] private float bounciness = DefaultBounciness;

    /// <summary>Friction coefficient, 0 or more (0 slides freely).</summary>
    public float Friction
    {
        get => friction;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Friction is a finite number of at least 0.");
            }
            friction = value;
            Version++;
        }
    }

    /// <summary>Share of the speed kept after a bounce, 0 (no bounce) to 1 (no loss).</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            if (!(value >= 0f && value <= 1f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Bounciness lies between 0 and 1.");
            }
            bounciness = value;
            Version++;
        }
    }

    /// <summary>Changes with every write, so that colliders using the material pick the new values up.</summary>
    internal int Version { get; private set; }
}
