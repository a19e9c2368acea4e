/*
 * Fixes when two floats count as the same value: NaN matches NaN, negative zero matches zero, and
 * otherwise equality is exact. Vectors and colours must apply this rule to each component, and
 * float hash codes must agree with it, or equal values could land in different hash buckets.
 */
using System.Numerics;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class FloatEqualityTests
{
    /// <summary>
    /// 1.0000001f is stored as the next float above 1, so even the smallest step counts as
    /// different.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(-0f, 0f, true)]
    [InlineData(float.NaN, float.NaN, true)]
    [InlineData(float.NaN, 0f, false)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, true)]
    [InlineData(1f, 1.0000001f, false)]
    public void Same_value_rule(float a, float b, bool same)
    {
        Assert.Equal(same, FloatEquality.SameValue(a, b));
        Assert.Equal(same, FloatEquality.SameValue(b, a));
    }

    [Fact]
    public void Vectors_and_colours_compare_component_by_component()
    {
        Assert.True(FloatEquality.SameValue(new Vector2(float.NaN, -0f), new Vector2(float.NaN, 0f)));
        Assert.True(FloatEquality.SameValue(new Vector3(1, float.NaN, 3), new Vector3(1, float.NaN, 3)));
        Assert.False(FloatEquality.SameValue(new Vector3(1, 2, 3), new Vector3(1, 2, 4)));
        Assert.True(FloatEquality.SameValue(new Color(float.NaN, 0, 0, 1), new Color(float.NaN, -0f, 0, 1)));
        Assert.False(FloatEquality.SameValue(new Color(1, 0, 0, 1), new Color(1, 0, 0, 0.5f)));
    }

    [Fact]
    public void Float_hash_agrees_with_the_rule()
    {
        Assert.Equal((-0f).GetHashCode(), 0f.GetHashCode());
        Assert.Equal(float.NaN.GetHashCode(), (-float.NaN).GetHashCode());
    }
}
