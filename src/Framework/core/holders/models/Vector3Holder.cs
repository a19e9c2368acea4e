using System.Numerics;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared three-component vector.</summary>
public class Vector3Holder : UPrimitiveHolder<Vector3>
{
    /// <summary>The value as (x, y).</summary>
    public static implicit operator Vector2(Vector3Holder holder) => new(holder.Value.X, holder.Value.Y);
}
