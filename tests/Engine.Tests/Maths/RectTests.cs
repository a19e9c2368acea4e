/*
 * Tests the float rectangle built from a position and a size: its corners, containment, overlap
 * and equality. The rules fit together as half-open areas, where the minimum edges belong to the
 * rectangle and the maximum edges do not. A negative size describes the same area from the
 * opposite corner.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class RectTests
{
    [Fact]
    public void Corners_and_center_follow_position_and_size()
    {
        var rect = new Rect(10, 20, 30, 40);

        Assert.Equal(new Vector2(10, 20), rect.Min);
        Assert.Equal(new Vector2(40, 60), rect.Max);
        Assert.Equal(new Vector2(25, 40), rect.Center);
        Assert.Equal(rect, Rect.FromMinMax(new Vector2(10, 20), new Vector2(40, 60)));
    }

    [Fact]
    public void Negative_size_covers_the_same_area_as_its_mirror()
    {
        // Starts at (40, 60) and reaches back by 30 and 40, so Min must be (10, 20) and not the
        // stored position.
        var flipped = new Rect(40, 60, -30, -40);

        Assert.Equal(new Vector2(10, 20), flipped.Min);
        Assert.Equal(new Vector2(40, 60), flipped.Max);
        Assert.True(flipped.Contains(new Vector2(25, 40)));
    }

    /// <summary>
    /// With the maximum edges outside, a point on the border between two adjoining rectangles
    /// belongs to only one of them.
    /// </summary>
    [Theory]
    [InlineData(10, 20, true)]   // minimum corner is inside
    [InlineData(39.99f, 59.99f, true)]
    [InlineData(40, 30, false)]  // maximum edge is outside
    [InlineData(20, 60, false)]
    [InlineData(9.99f, 30, false)]
    public void Contains_includes_minimum_edges_only(float x, float y, bool inside)
    {
        Assert.Equal(inside, new Rect(10, 20, 30, 40).Contains(new Vector2(x, y)));
    }

    /// <summary>
    /// Each case is set against a 10 by 10 rectangle at the origin; a shared edge has no area, so
    /// touching does not count.
    /// </summary>
    public static IEnumerable<object[]> OverlapCases() => new[]
    {
        new object[] { new Rect(5, 5, 10, 10), true },
        new object[] { new Rect(10, 0, 5, 5), false },   // touches the right edge
        new object[] { new Rect(-5, 0, 5, 5), false },   // touches the left edge
        new object[] { new Rect(0, 10, 5, 5), false },   // touches the top edge
        new object[] { new Rect(2, 2, 1, 1), true },     // inside
        new object[] { new Rect(-5, -5, 20, 20), true }, // around
    };

    [Theory]
    [MemberData(nameof(OverlapCases))]
    public void Overlap_needs_a_shared_area(Rect other, bool overlaps)
    {
        var rect = new Rect(0, 0, 10, 10);

        Assert.Equal(overlaps, rect.Overlaps(other));
        // Swapping the two must not change the answer, also when one lies wholly inside the other.
        Assert.Equal(overlaps, other.Overlaps(rect));
    }

    [Fact]
    public void Equality_treats_nan_as_equal_and_negative_zero_as_zero()
    {
        // Plain float comparison would call these two different, as NaN is not equal to itself.
        Assert.Equal(new Rect(float.NaN, 0, 1, 1), new Rect(float.NaN, 0, 1, 1));
        Assert.True(new Rect(-0f, 0, 1, 1) == new Rect(0f, 0, 1, 1));
        // The two zeros compare equal, so their hashes must match for use as dictionary keys.
        Assert.Equal(new Rect(-0f, 0, 1, 1).GetHashCode(), new Rect(0f, 0, 1, 1).GetHashCode());
        Assert.NotEqual(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 2));
    }
}
