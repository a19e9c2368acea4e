/*
 * Tests the static random generator: repeatable draws from a seed, the ends and evenness of its
 * ranges, and points in the unit circle. The generator's state is shared, so the tests that check
 * drawn sequences set a seed first and Dispose resets it afterwards. Fixed seeds also make the
 * statistical checks give the same outcome on each run.
 */
using System;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public sealed class PlatformRandomTests : IDisposable
{
    public void Dispose() => PlatformRandom.Reset();

    [Fact]
    public void Same_seed_gives_the_same_draws()
    {
        PlatformRandom.InitState(42);
        // The three draws advance the same state in turn, so the second round must make them in
        // the same order to match.
        float[] first = { PlatformRandom.Value, PlatformRandom.Range(-5f, 5f), PlatformRandom.Range(0, 1000) };
        PlatformRandom.InitState(42);
        float[] second = { PlatformRandom.Value, PlatformRandom.Range(-5f, 5f), PlatformRandom.Range(0, 1000) };
        PlatformRandom.InitState(43);
        float other = PlatformRandom.Value;

        Assert.Equal(first, second);
        Assert.NotEqual(first[0], other);
    }

    [Fact]
    public void Value_reaches_both_ends_exactly()
    {
        // Steps run from 0 to ValueResultCount - 1, and the last one gives exactly 1. The step
        // before it must not round up to 1, or that end would be drawn too often.
        Assert.Equal(0f, PlatformRandom.StepToValue(0));
        Assert.Equal(1f, PlatformRandom.StepToValue(PlatformRandom.ValueResultCount - 1));
        Assert.True(PlatformRandom.StepToValue(PlatformRandom.ValueResultCount - 2) < 1f);
    }

    [Fact]
    public void Value_is_uniform_on_the_unit_interval()
    {
        PlatformRandom.InitState(7);
        var buckets = new int[10];
        const int draws = 100_000;
        for (int i = 0; i < draws; i++)
        {
            float v = PlatformRandom.Value;
            Assert.InRange(v, 0f, 1f);
            // Value can be exactly 1, which would give index 10; Min puts it into the last bucket.
            buckets[Math.Min(9, (int)(v * 10f))]++;
        }
        foreach (int count in buckets)
        {
            // Each bucket should get about 10,000 draws, and 9,500 to 10,500 is accepted.
            Assert.InRange(count, draws / 10 * 0.95, draws / 10 * 1.05);
        }
    }

    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(5f, 2f)]     // reversed bounds still stay between them
    [InlineData(3f, 3f)]
    public void Float_range_stays_between_the_bounds(float min, float max)
    {
        PlatformRandom.InitState(1);
        for (int i = 0; i < 10_000; i++)
        {
            Assert.InRange(PlatformRandom.Range(min, max), Math.Min(min, max), Math.Max(min, max));
        }
    }

    [Fact]
    public void Int_range_excludes_the_maximum_and_hits_every_other_value()
    {
        PlatformRandom.InitState(3);
        // One slot for each of 10, 11, 12 and 13; a value that is never drawn leaves its slot
        // false.
        var seen = new bool[4];
        for (int i = 0; i < 2_000; i++)
        {
            int v = PlatformRandom.Range(10, 14);
            Assert.InRange(v, 10, 13);
            seen[v - 10] = true;
        }
        Assert.All(seen, Assert.True);
    }

    /// <summary>
    /// A maximum at or below the minimum leaves nothing to draw. Unlike the float range, reversed
    /// bounds are not swapped: 7 and 2 give 7.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(7, 2, 7)]
    public void Empty_int_range_gives_the_minimum(int min, int max, int expected)
    {
        Assert.Equal(expected, PlatformRandom.Range(min, max));
    }

    [Fact]
    public void Widest_int_range_does_not_overflow()
    {
        PlatformRandom.InitState(9);
        for (int i = 0; i < 1_000; i++)
        {
            // The span from the smallest to the largest int is 2^32 - 1, which does not fit in an
            // int; the maximum stays excluded even here.
            Assert.NotEqual(int.MaxValue, PlatformRandom.Range(int.MinValue, int.MaxValue));
        }
    }

    [Fact]
    public void Points_inside_the_unit_circle_stay_inside_and_spread_out()
    {
        PlatformRandom.InitState(11);
        int outerHalf = 0;
        for (int i = 0; i < 10_000; i++)
        {
            var p = PlatformRandom.InsideUnitCircle;
            Assert.True(p.LengthSquared() <= 1f);
            // Drawing the radius evenly instead would crowd the centre and put only about 29% of
            // the points here, far below the accepted 47%.
            if (p.LengthSquared() > 0.5f)
            {
                outerHalf++;
            }
        }
        // Uniform over the area: half the points lie beyond radius sqrt(0.5).
        Assert.InRange(outerHalf, 4_700, 5_300);
    }
}
