namespace Engine.Physics;

/// <summary>What a contact notice reports.</summary>
internal enum ContactNoticeKind
{
    TriggerEntered,
    TriggerExited,
    CollisionEntered,
    CollisionExited,
}
