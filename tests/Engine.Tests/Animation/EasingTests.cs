/*
 * Pins down the easing functions by value: each ease must run from 0 to 1 and clamp times outside
 * that range, and selected ones must hit hand-worked values. The overshooting eases are then
 * checked for leaving that range in between, and one ease is baked into an `AnimationCurve` to
 * show that the curve keeps its shape when stretched over a duration.
 */
using System;
using System.Collections.Generic;
using Engine.Animation;
using Xunit;

namespace Engine.Tests.Animation;

public class EasingTests
{
    public static IEnumerable<object[]> AllEases()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            yield return new object[] { ease };
        }
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -3f));
        Assert.Equal(1f, Easing.Evaluate(ease, 4f));
        // One decimal is enough to catch a curve that only reaches 1 by a jump at the very end.
        Assert.Equal(1f, Easing.Evaluate(ease, 0.9999f), 1);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.OutBounce, 0.36363637f, 1f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Ease_gives_its_known_value(Ease ease, float t, float expected)
    {
        // InOutCubic at 0.75 gives 1 - (2 * 0.25)^3 / 2 = 0.9375; OutBounce first touches 1 at 1 /
        // 2.75.
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_eases_pass_one_before_the_end(Ease ease)
    {
        float highest = 0f;
        for (int i = 1; i < 100; i++)
        {
            highest = MathF.Max(highest, Easing.Evaluate(ease, i / 100f));
        }

        Assert.True(highest > 1.05f);
    }

    [Fact]
    public void In_back_draws_back_below_zero()
    {
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
    }

    [Fact]
    public void Ease_curve_follows_the_ease_over_its_duration()
    {
        AnimationCurve curve = Easing.ToCurve(Ease.InQuad, duration: 2f, segments: 64);

        Assert.Equal(2f, curve.Duration);
        // One second is half of the duration, so InQuad gives 0.5 squared; 64 segments keep the
        // sampled curve within three decimals.
        Assert.Equal(0.25f, curve.Evaluate(1f), 3);
        Assert.Equal(1f, curve.Evaluate(2f));
    }
}
