using System;
using Engine.Animation;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimationClipTests
{
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Clip_refuses_a_length_that_is_not_a_finite_time(float length)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("bad", length));
    }

    [Fact]
    public void Clip_keeps_its_name_and_length()
    {
        var clip = new AnimationClip("hatch", 1.25f);
        Assert.Equal("hatch", clip.Name);
        Assert.Equal(1.25f, clip.Length);
    }

    [Fact]
    public void Override_controller_plays_a_replacement_only_for_the_clip_it_replaces()
    {
        var idle = new AnimationClip("idle", 1f);
        var jump = new AnimationClip("jump", 0.5f);
        var happyIdle = new AnimationClip("happy idle", 2f);
        var overrides = new AnimatorOverrideController("happy");

        overrides[idle] = happyIdle;

        Assert.Same(happyIdle, overrides.Resolve(idle));
        Assert.Same(jump, overrides.Resolve(jump));
        Assert.Equal(1, overrides.OverridesCount);

        overrides[idle] = null;
        Assert.Same(idle, overrides.Resolve(idle));
        Assert.Equal(0, overrides.OverridesCount);
    }
}
