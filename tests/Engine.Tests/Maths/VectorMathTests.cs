/*
 * Tests the vector helpers for angles, normalizing and stepping in two and three dimensions.
 * Angles are in degrees. Much of the weight is on degenerate input, such as zero vectors, parallel
 * vectors and a target already reached, where a plain formula would divide by zero or yield NaN.
 */
using System.Numerics;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class VectorMathTests
{
    /// <summary>
    /// Length plays no part: (2, 0) to (1, 1) is 45 degrees. Opposite vectors give +180, not -180.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 90f)]
    [InlineData(1, 0, 0, -1, -90f)]
    [InlineData(1, 0, -1, 0, 180f)]
    [InlineData(1, 1, 1, 1, 0f)]
    [InlineData(2, 0, 1, 1, 45f)]
    [InlineData(0, 0, 1, 0, 0f)]      // zero vector has no direction
    public void Signed_angle_in_2d_is_positive_counter_clockwise(float ax, float ay, float bx, float by, float expected)
    {
        var from = new Vector2(ax, ay);
        var to = new Vector2(bx, by);

        Assert.Equal(expected, VectorMath.SignedAngle(from, to), 3);
        Assert.Equal(System.MathF.Abs(expected), VectorMath.Angle(from, to), 3);
    }

    [Fact]
    public void Signed_angle_in_3d_follows_the_axis()
    {
        Assert.Equal(90f, VectorMath.SignedAngle(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), 3);
        // The same turn seen from the other side of the plane runs clockwise, so the sign flips.
        Assert.Equal(-90f, VectorMath.SignedAngle(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ), 3);
    }

    [Fact]
    public void Nearly_parallel_vectors_give_zero_not_nan()
    {
        // Rounding can push the cosine of parallel vectors just past 1, where the arc cosine is
        // NaN.
        var a = new Vector3(1f, 1e-4f, 0f);
        Assert.Equal(0f, VectorMath.Angle(a, a * 3f), 2);
    }

    [Fact]
    public void Normalizing_a_zero_vector_gives_zero()
    {
        Assert.Equal(Vector3.Zero, VectorMath.NormalizedOrZero(Vector3.Zero));
        Assert.Equal(Vector2.Zero, VectorMath.NormalizedOrZero(Vector2.Zero));
        Assert.Equal(new Vector2(0.6f, 0.8f), VectorMath.NormalizedOrZero(new Vector2(3, 4)));
    }

    [Fact]
    public void MoveTowards_stops_at_the_target()
    {
        Assert.Equal(new Vector2(3, 0), VectorMath.MoveTowards(Vector2.Zero, new Vector2(10, 0), 3f));
        Assert.Equal(new Vector2(10, 0), VectorMath.MoveTowards(Vector2.Zero, new Vector2(10, 0), 30f));
        // Start and target coincide, so dividing by the distance between them would give NaN.
        Assert.Equal(new Vector3(1, 1, 1), VectorMath.MoveTowards(new Vector3(1, 1, 1), new Vector3(1, 1, 1), 0f));
    }
}
