/*
 * Covers component queries by runtime type and two properties of copying an object: its static
 * flag carries over, and a copy may be placed inside the tree being copied. The tests work
 * directly on objects in a runtime scope and run no frames.
 */
using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class SceneObjectQueryTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private class Part : Component
    {
    }

    private sealed class SpecialPart : Part
    {
    }

    [Fact]
    public void Components_of_a_runtime_type_replace_the_list_content()
    {
        var obj = new SceneObject("machine");
        var part = obj.AddComponent<Part>();
        var special = obj.AddComponent<SpecialPart>();
        // The list starts with an unrelated entry to show that the query clears it instead of
        // appending.
        var results = new List<Component> { obj.Transform };

        obj.GetComponents(typeof(Part), results);

        Assert.Equal(new Component[] { part, special }, results);
    }

    [Fact]
    public void The_static_flag_is_kept_by_copies()
    {
        var obj = new SceneObject("wall") { IsStatic = true };

        SceneObject copy = PlatformObject.Instantiate(obj);

        Assert.True(copy.IsStatic);
        Assert.False(new SceneObject("other").IsStatic);
    }

    [Fact]
    public void A_copy_placed_under_its_original_copies_the_tree_once()
    {
        var original = new SceneObject("speaker");
        new SceneObject("child").Transform.SetParent(original.Transform);

        // The new parent belongs to the copied tree, so a walk that saw the copy as a child would
        // copy it again.
        SceneObject copy = PlatformObject.Instantiate(original, original.Transform);

        Assert.Same(original.Transform, copy.Transform.Parent);
        // The first child plus the copy.
        Assert.Equal(2, original.Transform.ChildCount);
        Assert.Equal(1, copy.Transform.ChildCount);
        Assert.Equal(0, copy.Transform.GetChild(0).ChildCount);
    }
}
