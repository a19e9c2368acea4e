/*
 * Checks that AnimatorHandler passes plays, triggers and bool values on to the Animator it was
 * given. The constructor puts the handler on the fixture's animated object and sets its animator
 * field by name. The tests then call the handler and read the result from the animator directly,
 * with no frame run in between.
 */
using Engine.Animation;
using Framework.Tests.Support;
using Kestavel.Core.Animation.Handlers;
using Kestavel.Core.Animation.Models;
using Xunit;

namespace Framework.Tests.Components.Animation;

public class AnimatorHandlerTests : ComponentTestBase
{
    private readonly Animator animator;
    private readonly AnimatorHandler handler;

    public AnimatorHandlerTests()
    {
        animator = AnimationFixture.Animator();
        handler = animator.SceneObject.AddComponent<AnimatorHandler>().With("animator", animator);
    }

    [Fact]
    public void A_state_is_played_by_its_name_or_by_a_clip_of_its_name()
    {
        handler.Play(AnimationFixture.State("Jump"));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Jump"));

        // This clip is a new object, not the one in the controller, so the state has to be found
        // by the clip's name.
        handler.Play(AnimationFixture.Clip("Idle", 1f));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Triggers_are_set_and_reset_by_their_asset()
    {
        TriggerName hit = AnimationFixture.Trigger("hit");

        handler.SetTrigger(hit);
        Assert.True(animator.IsTriggerSet("hit"));

        handler.ResetTrigger(hit);
        Assert.False(animator.IsTriggerSet("hit"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bool_value_sets_its_parameter(bool value)
    {
        // Starts from the opposite value, so the assertion fails if the handler does nothing.
        animator.SetBool("open", !value);
        var open = new BoolValue().With("name", "open").With("value", value);

        handler.SetBool(open);

        Assert.Equal(value, animator.GetBool("open"));
        Assert.Equal("open", open.Name);
    }

    [Fact]
    public void Resetting_all_triggers_resets_only_the_trigger_parameters()
    {
        animator.SetTrigger("hit");
        animator.SetTrigger("go");
        // The bool and the float get non-default values, so a reset that touched them would show.
        animator.SetBool("open", true);
        animator.SetFloat("speed", 2f);

        handler.ResetAllTriggers();

        Assert.False(animator.IsTriggerSet("hit"));
        Assert.False(animator.IsTriggerSet("go"));
        Assert.True(animator.GetBool("open"));
        Assert.Equal(2f, animator.GetFloat("speed"));
        Assert.Empty(Log.Entries);
    }
}
