/*
 * Checks the SceneObject and Transform extensions that look components up by interface or base
 * type, reparent objects, set layers, delete children and collect components from children. Each
 * test builds a small hierarchy inside the RuntimeTestScope that its own class instance opens and
 * Dispose ends. Deferred destruction only shows after the scope has run a frame, and some lookups
 * are lazy, so the order of building, querying and stepping matters.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Kestavel.Core.Extensions;
using Kestavel.Core.Helpers;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public sealed class SceneObjectHierarchyTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private interface IMarked
    {
    }

    private sealed class First : Component, IMarked
    {
    }

    private sealed class Second : Component, IMarked
    {
    }

    private sealed class Plain : Component
    {
    }

    [Fact]
    public void Interface_lookup_returns_the_first_live_component_implementing_it()
    {
        var holder = new SceneObject("holder");
        holder.AddComponent<Plain>();
        First first = holder.AddComponent<First>();
        Second second = holder.AddComponent<Second>();

        Assert.Same(first, holder.GetAssignableComponent<IMarked>());
        // The order is that of adding the components, and Plain is left out because it does not
        // implement IMarked.
        Assert.Equal(new IMarked[] { first, second }, holder.GetAssignableComponents<IMarked>());

        PlatformObject.DestroyImmediate(first);

        // With First destroyed the lookup moves on to the next live match, so a destroyed
        // component must not be returned although it came first.
        Assert.Same(second, holder.GetAssignableComponent(typeof(IMarked)));
        Assert.Null(new SceneObject("empty").GetAssignableComponent<IMarked>());
    }

    [Fact]
    public void Component_type_lookup_returns_the_components_of_that_type()
    {
        var holder = new SceneObject("holder");
        Plain a = holder.AddComponent<Plain>();
        Plain b = holder.AddComponent<Plain>();

        Assert.Same(a, holder.GetAssignableComponent<Plain>());
        Assert.Equal(new[] { a, b }, holder.GetAssignableComponents<Plain>());
        // Asking for the base type also brings in the Transform, which comes first because the
        // object has it before anything is added.
        Assert.Equal(new Component[] { holder.Transform, a, b }, holder.GetAssignableComponents(typeof(Component)));
        Assert.Empty(holder.GetAssignableComponents<First>());
    }

    [Fact]
    public void Deep_lookup_is_evaluated_when_enumerated()
    {
        var holder = new SceneObject("holder");
        // No component matches yet. The query only finds the one added below if it searches on
        // enumeration; an eager search would yield an empty sequence.
        IEnumerable<Component> marked = holder.GetAssignableComponentsDeep(typeof(IMarked));

        First first = holder.AddComponent<First>();

        Assert.Equal(new Component[] { first }, marked);
        Assert.Equal(new object[] { holder.Transform }, holder.GetAssignableComponentsDeep(typeof(Transform)));
    }

    [Fact]
    public void New_parent_keeps_the_child_local_placement()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var child = new SceneObject("child");
        child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        child.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        child.Transform.LocalScale = new Vector3(3f, 3f, 3f);

        child.SetParentKeepingLocalTransform(parent);

        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), child.Transform.LocalPosition);
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f), child.Transform.LocalRotation);
        Assert.Equal(new Vector3(3f, 3f, 3f), child.Transform.LocalScale);
        // The world position follows from the kept local one: parent position plus parent scale
        // times local position, so 10 + 2·1 = 12, 0 + 2·2 = 4 and 0 + 2·3 = 6. Keeping the world
        // position instead would have left it at (1, 2, 3).
        Assert.Equal(new Vector3(12f, 4f, 6f), child.Transform.Position);
        Assert.Throws<ArgumentNullException>(() => child.SetParentKeepingLocalTransform(null!));
    }

    /// <summary>
    /// The second value is the layer expected on both child and grandchild: 5 when the call goes
    /// deep, otherwise the 0 they started with.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Layer_reaches_the_descendants_only_when_deep(bool deep, int descendantLayer)
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        var grandChild = new SceneObject("grand child");
        child.Transform.SetParent(root.Transform);
        grandChild.Transform.SetParent(child.Transform);

        root.SetLayer(5, deep);

        Assert.Equal(5, root.Layer);
        Assert.Equal(descendantLayer, child.Layer);
        Assert.Equal(descendantLayer, grandChild.Layer);
    }

    [Fact]
    public void Deleting_children_destroys_the_direct_children_at_the_end_of_the_frame()
    {
        var root = new SceneObject("root");
        var children = Enumerable.Range(0, 3).Select(i => new SceneObject("child " + i)).ToArray();
        foreach (SceneObject child in children)
        {
            child.Transform.SetParent(root.Transform);
        }

        Assert.Same(root.Transform, root.Transform.DeleteAllChildren());
        // Deletion is only requested so far; the children stay undestroyed until the frame ends.
        Assert.All(children, c => Assert.False(c.IsDestroyed));

        _rt.Frame();

        Assert.All(children, c => Assert.True(c.IsDestroyed));
        Assert.False(root.IsDestroyed);
        Assert.Equal(0, root.Transform.ChildCount);
    }

    [Fact]
    public void Child_components_skip_children_without_one_and_can_be_enumerated_again()
    {
        var root = new SceneObject("root");
        var marked = new List<IMarked>();
        for (int i = 0; i < 3; i++)
        {
            var child = new SceneObject("child " + i);
            child.Transform.SetParent(root.Transform);
            // The middle child gets no Second, so the expected list holds two entries from three
            // children.
            if (i != 1)
            {
                marked.Add(child.AddComponent<Second>());
            }
        }

        IEnumerable<IMarked> found = root.Transform.GetComponentsFromTransform<IMarked>();

        Assert.Equal(marked, found);
        // Comparing a second time shows that the sequence starts afresh for each enumeration and
        // is not used up by the first.
        Assert.Equal(marked, found);
        Assert.Equal(marked.Cast<PlatformObject>(), root.Transform.GetComponentsAsObjectsFromTransform<IMarked>());
        IEnumerator enumerator = ((IEnumerable)found).GetEnumerator();
        // Reset is refused, as it is by C# iterators; going through the elements again takes a new
        // enumerator.
        Assert.Throws<NotSupportedException>(() => enumerator.Reset());
    }
}
