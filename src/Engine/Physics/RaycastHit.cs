using System.Numerics;

namespace Engine.Physics;

/// <summary>The first collider met by a ray (world pixels).</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
