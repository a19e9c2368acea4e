/*
 * Checks that an override controller maps a replaced clip to its substitute, gives back a clip
 * without an override unchanged, and drops the entry, lowering the count, when null is assigned.
 */
using Engine.Animation;
using Xunit;

namespace Engine.Tests.Animation;

public class AnimatorOverrideControllerTests
{
    [Fact]
    public void Override_controller_plays_a_replacement_only_for_the_clip_it_replaces()
    {
        var idle = new AnimationClip("idle");
        var jump = new AnimationClip("jump");
        var happyIdle = new AnimationClip("happy idle");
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
