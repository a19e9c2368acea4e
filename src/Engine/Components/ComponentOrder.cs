/*
 * Sorts by the execution order of the class, then by the sequence number taken at construction, so
 * equal orders still sort predictably.
 */
using System.Collections.Generic;

namespace Engine.Components;

/// <summary>Frame order of components: execution order, then creation order.</summary>
internal sealed class ComponentOrder : IComparer<Component>
{
    /// <summary>The one comparer.</summary>
    public static readonly ComponentOrder Instance = new();

    /// <inheritdoc />
    public int Compare(Component? x, Component? y)
    {
        if (ReferenceEquals(x, y))
        {
            return 0;
        }
        // Nulls sort before components; two nulls already compared equal above.
        if (x is null)
        {
            return -1;
        }
        if (y is null)
        {
            return 1;
        }
        int byOrder = x.TypeInfo.Order.CompareTo(y.TypeInfo.Order);
        return byOrder != 0 ? byOrder : x.Sequence.CompareTo(y.Sequence);
    }
}
