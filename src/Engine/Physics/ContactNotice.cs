namespace Engine.Physics;

/// <summary>A contact notice waiting for delivery.</summary>
internal readonly record struct ContactNotice(ContactNoticeKind Kind, TouchingPair Pair);
