using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;

namespace Kestavel.Core.Holders.Models;

/// <summary>
/// The own equality of held values: floats equal when equal or both NaN, colours and vectors component by
/// component under that rule, texts by ordinal content, other values by their default equality.
/// </summary>
internal static class ValueEquality
{
    /// <summary>True when the two values are equal under the rule above.</summary>
    public static bool AreEqual<T>(T a, T b) => a switch
    {
        float fa when b is float fb => FloatEquality.SameValue(fa, fb),
        Color ca when b is Color cb => FloatEquality.SameValue(ca, cb),
        Vector2 va when b is Vector2 vb => FloatEquality.SameValue(va, vb),
        Vector3 va when b is Vector3 vb => FloatEquality.SameValue(va, vb),
        string sa => b is string sb && string.Equals(sa, sb, StringComparison.Ordinal),
        _ => EqualityComparer<T>.Default.Equals(a, b),
    };

    /// <summary>True when <typeparamref name="T"/> is compared by value: value types and texts.</summary>
    public static bool HasValueEquality<T>() => typeof(T).IsValueType || typeof(T) == typeof(string);
}
