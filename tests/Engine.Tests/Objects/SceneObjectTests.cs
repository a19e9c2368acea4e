/*
 * Covers what a scene object guarantees about its components, activity, naming, layer and
 * transform. The tests build small hierarchies inside a runtime scope and query them straight
 * away, without running a frame. The nested component types matter only for their relations: a
 * base and derived pair, an interface shared by unrelated types, and two kinds under one
 * restricted base. The transform is itself a component at index 0, so component counts include it.
 */
using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Objects;

public class SceneObjectTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public SceneObjectTests() => Journal.Clear();

    public void Dispose()
    {
        _rt.Dispose();
        Journal.Clear();
    }

    private interface IMarker
    {
    }

    private class Base : Component
    {
    }

    private sealed class Derived : Base, IMarker
    {
    }

    private sealed class Other : Component, IMarker
    {
    }

    /// <summary>
    /// The attribute sits on the abstract base and limits the whole family: a SingleA blocks a
    /// SingleB as well as another SingleA.
    /// </summary>
    [OnePerObject]
    private abstract class Single : Component
    {
    }

    private sealed class SingleA : Single
    {
    }

    private sealed class SingleB : Single
    {
    }

    private sealed class WideTransform : Transform
    {
    }

    [Fact]
    public void Components_are_found_by_type_base_type_and_interface_in_order()
    {
        var obj = new SceneObject("a");
        var other = obj.AddComponent<Other>();
        var derived = obj.AddComponent<Derived>();

        Assert.Same(derived, obj.GetComponent<Base>());
        // Both components implement the interface; the one added first wins.
        Assert.Same(other, obj.GetComponent<IMarker>());
        Assert.Same(derived, obj.GetComponent(typeof(Derived)));
        Assert.Same(obj.Transform, obj.GetComponent<Transform>());
        // Seeded with an entry that also belongs to the result. It must appear once afterwards, so
        // the query replaces the content.
        var markers = new List<IMarker> { other };
        obj.GetComponents(markers);
        Assert.Equal(new IMarker[] { other, derived }, markers);
        Assert.Equal(3, obj.ComponentCount);
    }

    [Fact]
    public void Second_component_of_a_one_per_object_kind_is_refused()
    {
        var obj = new SceneObject("a");
        obj.AddComponent<SingleA>();
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<SingleB>());
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<SingleA>());
        obj.AddComponent<Other>();
        obj.AddComponent<Other>();
        // Transform, one SingleA and two Others make 4, so the refused additions left nothing
        // behind.
        Assert.Equal(4, obj.ComponentCount);
    }

    [Fact]
    public void Non_component_types_are_refused()
    {
        var obj = new SceneObject("a");
        Assert.Throws<ArgumentException>(() => obj.AddComponent(typeof(string)));
        // The base type of Base is Component itself, which is refused just like an unrelated type.
        Assert.Throws<ArgumentException>(() => obj.AddComponent(typeof(Base).BaseType!));
    }

    [Fact]
    public void Children_and_parent_searches_skip_inactive_objects_unless_asked()
    {
        var root = new SceneObject("root");
        var middle = new SceneObject("middle");
        middle.Transform.SetParent(root.Transform);
        var leaf = new SceneObject("leaf");
        leaf.Transform.SetParent(middle.Transform);
        var inLeaf = leaf.AddComponent<Other>();
        var inRoot = root.AddComponent<Other>();
        // This also makes the leaf inactive in the hierarchy, although its own flag stays on.
        middle.SetActive(false);

        Assert.Same(inRoot, root.GetComponentInChildren<Other>());
        var found = new List<Other>();
        root.GetComponentsInChildren(found);
        Assert.Equal(new[] { inRoot }, found);
        // The same list is reused between calls; since each call replaces its content, inRoot is
        // not listed twice.
        root.GetComponentsInChildren(found, includeInactive: true);
        Assert.Equal(new[] { inRoot, inLeaf }, found);

        // The search starts at the leaf itself, which is inactive through its parent, so the root
        // is the first active match.
        Assert.Same(inRoot, leaf.GetComponentInParent<Other>());
        Assert.Same(inLeaf, leaf.GetComponentInParent<Other>(includeInactive: true));
        leaf.GetComponentsInParent(found, includeInactive: true);
        // Upward searches list the nearest object first, the reverse of the downward order above.
        Assert.Equal(new[] { inLeaf, inRoot }, found);
    }

    [Fact]
    public void Activity_follows_parents()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        // Deactivating a parent leaves the child's own flag alone; only the combined state
        // changes.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        // Leaving the inactive parent is enough to become active again, with no SetActive call on
        // the child.
        child.Transform.SetParent(null);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Find_returns_active_objects_by_name_only()
    {
        var a = new SceneObject("target");
        a.SetActive(false);
        var b = new SceneObject("holder");
        var c = new SceneObject("target");
        c.Transform.SetParent(b.Transform);

        // The earlier object of the same name is inactive and passed over, and the match is a
        // nested child, so the search goes below the roots.
        Assert.Same(c, SceneObject.Find("target"));
        // A rename counts at once: the old name stops matching and the new one is found without a
        // frame in between.
        c.Name = "renamed";
        Assert.Null(SceneObject.Find("target"));
        Assert.Same(c, SceneObject.Find("renamed"));
    }

    [Fact]
    public void FindComponent_searches_loaded_scenes()
    {
        var hidden = new SceneObject("hidden");
        var inHidden = hidden.AddComponent<Other>();
        hidden.SetActive(false);
        Assert.Null(SceneObject.FindComponent<Other>());
        Assert.Same(inHidden, SceneObject.FindComponent<Other>(includeInactive: true));

        var shown = new SceneObject("shown").AddComponent<Other>();
        var all = new List<Other>();
        SceneObject.FindComponents(all, includeInactive: true);
        // Results follow the order in which the root objects were created.
        Assert.Equal(new[] { inHidden, shown }, all);
    }

    [Fact]
    public void Component_name_is_the_object_name()
    {
        var obj = new SceneObject("a");
        var other = obj.AddComponent<Other>();
        // A component has no name of its own; setting it writes through to the object.
        other.Name = "b";
        Assert.Equal("b", obj.Name);
    }

    [Fact]
    public void Layer_outside_0_to_31_is_refused()
    {
        var obj = new SceneObject("a") { Layer = 31, Tag = "Player" };
        Assert.Throws<ArgumentOutOfRangeException>(() => obj.Layer = 32);
        // The refused assignment leaves the previous layer in place.
        Assert.Equal(31, obj.Layer);
        Assert.Equal("Player", obj.Tag);
    }

    [Fact]
    public void A_derived_transform_replaces_the_plain_one_in_place()
    {
        var parent = new SceneObject("p");
        var obj = new SceneObject("a");
        obj.Transform.SetParent(parent.Transform);
        var child = new SceneObject("c");
        child.Transform.SetParent(obj.Transform);
        // Position, parent and child are set beforehand so that the replacement has something to
        // take over.
        obj.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
        var old = obj.Transform;

        // Adding a Transform subclass swaps out the existing transform instead of adding a second
        // one. The new one takes over slot 0, the parent, the place among siblings, the children
        // and the local position.
        var wide = obj.AddComponent<WideTransform>();

        Assert.Same(wide, obj.Transform);
        Assert.Same(wide, obj.GetComponentAt(0));
        Assert.Same(parent.Transform, wide.Parent);
        Assert.Same(wide, parent.Transform.GetChild(0));
        Assert.Same(wide, child.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), wide.LocalPosition);
        // References kept to the old transform go dead, so callers must read obj.Transform again
        // after the swap.
        Assert.False(PlatformObject.IsAlive(old));
        // The swap is refused once the object already has a transform of that derived type.
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<WideTransform>());
    }

    [Fact]
    public void Transform_cannot_be_disabled_or_destroyed_alone()
    {
        var obj = new SceneObject("a");
        Assert.Throws<InvalidOperationException>(() => obj.Transform.Enabled = false);
        // The refusal comes at the call itself, not at the end of the frame when destruction would
        // be carried out.
        Assert.Throws<InvalidOperationException>(() => PlatformObject.Destroy(obj.Transform));
    }
}
