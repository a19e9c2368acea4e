using System.Collections.Generic;

namespace Kestavel.Core.Comparers;

/// <summary>Equality of integers, hashed by their own value.</summary>
public sealed class IntEqualityComparer : IEqualityComparer<int>
{
    /// <inheritdoc />
    public bool Equals(int x, int y) => x == y;

    /// <inheritdoc />
    public int GetHashCode(int obj) => obj;
}
