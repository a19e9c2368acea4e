using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Two colliders in contact after a step, the older one first, with the objects of their bodies when the contact began,
/// and for solid contacts the first contact point and the normal from the first towards the second (world pixels).
/// </summary>
internal readonly record struct TouchingPair(
    Collider First,
    Collider Second,
    SceneObject? FirstBodyObject,
    SceneObject? SecondBodyObject,
    bool IsTrigger,
    Vector2 Point,
    Vector2 Normal)
{
    /// <summary>A key unique to the pair that orders pairs by their first, then their second collider.</summary>
    public long Key => KeyOf(First, Second);

    public static long KeyOf(Collider first, Collider second) => ((long)first.Id << 32) | (uint)second.Id;

    public ContactNotice Entered() => new(IsTrigger ? ContactNoticeKind.TriggerEntered : ContactNoticeKind.CollisionEntered, this);

    public ContactNotice Exited() =>
        new(IsTrigger ? ContactNoticeKind.TriggerExited : ContactNoticeKind.CollisionExited, this with { Point = Vector2.Zero, Normal = Vector2.Zero });
}
