/*
 * Tests the scalar float helpers: tolerant comparison, clamping, interpolation, stepping, wrapping
 * and angle differences. The functions are called without any setup, and the cases sit mostly at
 * the edges, such as NaN, negative input, overshoot and whole turns. Checks that go through
 * inexact arithmetic compare to a number of decimals, the others exactly.
 */
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class FloatMathTests
{
    /// <summary>
    /// A relative gap of 5e-7 passes, both at 1 and at one million, while 2e-6 fails. At zero a
    /// relative tolerance would be zero too, so the floor decides: 1e-7 passes and 1e-5 does not.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(0f, 1e-7f, true)]
    [InlineData(0f, 1e-5f, false)]
    [InlineData(1000000f, 1000000.5f, true)]   // relative tolerance on large values
    [InlineData(1000000f, 1000002f, false)]
    public void Approximately_uses_a_relative_tolerance_with_an_absolute_floor(float a, float b, bool close)
    {
        Assert.Equal(close, FloatMath.Approximately(a, b));
    }

    /// <summary>
    /// NaN must come out as 0; comparisons with NaN are false, so a clamp built from plain
    /// comparisons could let it through.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Clamp01_bounds_the_value(float value, float expected)
    {
        Assert.Equal(expected, FloatMath.Clamp01(value));
    }

    [Theory]
    [InlineData(10f, 20f, 0.5f, 15f)]
    [InlineData(10f, 20f, 2f, 20f)]
    [InlineData(10f, 20f, -1f, 10f)]
    public void Lerp_clamps_t(float a, float b, float t, float expected)
    {
        Assert.Equal(expected, FloatMath.Lerp(a, b, t));
    }

    /// <summary>
    /// The step is a distance and the target gives the direction: from 10 towards 0, a step of 3
    /// gives 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]   // never overshoots
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(5f, 10f, -1f, 4f)]    // a negative step moves away
    public void MoveTowards_steps_without_overshooting(float current, float target, float step, float expected)
    {
        Assert.Equal(expected, FloatMath.MoveTowards(current, target, step));
    }

    /// <summary>
    /// Negative input wraps upwards, so -1 with length 3 gives 2. For -1e-9 the exact result
    /// 2.999999999 rounds to 3 as a float, which lies outside the range, so 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(7f, 3f, 1f)]
    [InlineData(-1f, 3f, 2f)]
    [InlineData(3f, 3f, 0f)]
    [InlineData(-1e-9f, 3f, 0f)]      // rounding never yields the length itself
    public void Repeat_wraps_into_the_half_open_range(float t, float length, float expected)
    {
        Assert.Equal(expected, FloatMath.Repeat(t, length), 5);
    }

    /// <summary>
    /// With length 2 the full cycle is 4: 3 is on the way down and gives 1, and -1 falls at the
    /// same point of the cycle as 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(3f, 1f)]
    [InlineData(4f, 0f)]
    [InlineData(-1f, 1f)]
    public void PingPong_goes_up_and_down(float t, float expected)
    {
        Assert.Equal(expected, FloatMath.PingPong(t, 2f), 5);
    }

    [Fact]
    public void SmoothStep_is_flat_at_the_ends_and_symmetric()
    {
        Assert.Equal(0f, FloatMath.SmoothStep(0f, 1f, 0f));
        Assert.Equal(0.5f, FloatMath.SmoothStep(0f, 1f, 0.5f));
        Assert.Equal(1f, FloatMath.SmoothStep(0f, 1f, 3f));
        // Lying below the straight line near 0 shows the slow start; 0.2 and 0.8 must mirror each
        // other around one half.
        Assert.True(FloatMath.SmoothStep(0f, 1f, 0.1f) < 0.1f);
        Assert.Equal(1f - FloatMath.SmoothStep(0f, 1f, 0.2f), FloatMath.SmoothStep(0f, 1f, 0.8f), 5);
    }

    /// <summary>
    /// From 350 to 10 the short way crosses zero and gives 20, not -340. Whole turns drop out, so
    /// 540 equals 180, and that half turn is reported as positive.
    /// </summary>
    [Theory]
    [InlineData(10f, 30f, 20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(0f, -720f, 0f)]
    public void DeltaAngle_takes_the_short_way(float current, float target, float expected)
    {
        Assert.Equal(expected, FloatMath.DeltaAngle(current, target), 4);
    }

    [Fact]
    public void Degree_and_radian_factors_are_inverse()
    {
        Assert.Equal(System.MathF.PI, 180f * FloatMath.DegreesToRadians, 5);
        Assert.Equal(1f, FloatMath.DegreesToRadians * FloatMath.RadiansToDegrees, 6);
    }
}
