/*
 * Checks the conditions that can hide a scene object and the handler that applies them. The first
 * three tests set a flag on the static App and read IsDisabled straight from a condition. The
 * others let DisableIfHandler combine the conditions on its object into ActiveSelf, through
 * Runtime.Frame or a direct Handle call. App is shared state, so it is reset before and after
 * every test.
 */
using System;
using Engine.Application;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.DisableIfs;
using Xunit;

namespace Framework.Tests.Components.DisableIfs;

public sealed class DisableIfTests : ComponentTestBase
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this reads the flag before App.Reset
    /// can touch it. Dispose writes it back after its own reset, which makes the saved value the
    /// one that remains.
    /// </summary>
    private readonly bool wasDebugBuild = App.IsDebugBuild;

    public DisableIfTests() => App.Reset();

    public override void Dispose()
    {
        App.Reset();
        App.IsDebugBuild = wasDebugBuild;
        base.Dispose();
    }

    [Theory]
    [InlineData(SimulatedPlatform.None, false, false)]
    [InlineData(SimulatedPlatform.AndroidPhone, true, false)]
    [InlineData(SimulatedPlatform.IPhone, false, true)]
    public void Platform_conditions_follow_the_platform(SimulatedPlatform platform, bool android, bool ios)
    {
        App.SimulatedPlatform = platform;
        var obj = new SceneObject("button");

        Assert.Equal(android, obj.AddComponent<DisableIfAndroid>().IsDisabled);
        Assert.Equal(ios, obj.AddComponent<DisableIfIos>().IsDisabled);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void The_editor_condition_is_inverted_by_its_flag(bool inEditor, bool invert, bool disabled)
    {
        App.IsEditor = inEditor;

        // The result is an exclusive or: disabled when exactly one of inEditor and invert is true.
        var condition = Add<DisableIfEditor>().With("invert", invert);

        Assert.Equal(disabled, condition.IsDisabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_production_condition_hides_in_release_builds(bool debugBuild, bool disabled)
    {
        App.IsDebugBuild = debugBuild;

        Assert.Equal(disabled, Add<DisableIfProduction>().IsDisabled);
    }

    [Fact]
    public void One_true_condition_among_false_ones_hides_the_object_before_its_first_frame()
    {
        App.SimulatedPlatform = SimulatedPlatform.AndroidPhone;
        var obj = new SceneObject("store link");
        obj.AddComponent<DisableIfIos>();
        obj.AddComponent<DisableIfAndroid>();
        obj.AddComponent<DisableIfHandler>();

        // Adding the handler changes nothing by itself; the conditions take effect during the
        // frame that follows.
        Assert.True(obj.ActiveSelf);
        Runtime.Frame();

        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void Handle_shows_the_object_again_once_no_condition_holds()
    {
        var obj = new SceneObject("debug panel");
        obj.AddComponent<DisableIfEditor>().With("invert", true);
        DisableIfHandler handler = obj.AddComponent<DisableIfHandler>();
        Runtime.Frame();
        Assert.False(obj.ActiveSelf);

        // The object is inactive by now, so the test calls Handle directly to have the changed
        // flag evaluated.
        App.IsEditor = true;
        handler.Handle();

        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void Conditions_on_children_are_not_read_and_no_condition_means_shown()
    {
        App.SimulatedPlatform = SimulatedPlatform.IPhone;
        var obj = new SceneObject("panel");
        var child = new SceneObject("child");
        child.Transform.SetParent(obj.Transform);
        child.AddComponent<DisableIfIos>();
        // Starts hidden so that the final check proves Handle switched it on, although the child's
        // iPhone condition holds.
        obj.SetActive(false);
        DisableIfHandler handler = obj.AddComponent<DisableIfHandler>();

        handler.Handle();

        Assert.True(obj.ActiveSelf);
        Assert.True(child.ActiveSelf);
    }
}
