using System.Numerics;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared two-component vector.</summary>
public class Vector2Holder : UPrimitiveHolder<Vector2>
{
    /// <summary>The value as (x, y, 0).</summary>
    public static implicit operator Vector3(Vector2Holder holder) => new(holder.Value, 0f);
}
