/*
 * Checks how the object helpers treat destroyed platform objects and how ImplementsInterface swaps
 * scene objects for the component that carries an interface. That method has a side effect besides
 * its answer: it writes the component back into the variable, array or list it was given. The
 * tests therefore check both the result and the stored references, inside a runtime scope opened
 * for each test.
 */
using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;
using Engine.Timing;
using Kestavel.Core.Extensions;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class ObjectExtensionsTests : IDisposable
{
    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose() => _rt.Dispose();

    private interface IMarked
    {
    }

    private sealed class Marked : Component, IMarked
    {
    }

    [Fact]
    public void Destroyed_object_reads_as_missing_to_the_framework_null_test_only()
    {
        var sceneObject = new SceneObject("gone");
        PlatformObject.DestroyImmediate(sceneObject);
        // Destruction leaves the managed reference in place, which is why the plain object test
        // still answers false while the framework's generic test answers true.
        PlatformObject reference = sceneObject;

        Assert.True(sceneObject.IsNull());
        Assert.True(GenericsExtensions.IsNull<PlatformObject>(reference));
        Assert.False(ObjectExtensions.IsNull(reference));
        Assert.True(ObjectExtensions.IsDestroyed(reference));
        Assert.True(ObjectExtensions.IsDestroyed(null));
        Assert.False(ObjectExtensions.IsDestroyed(new SceneObject("alive")));
        Assert.False(new object().IsNull());
    }

    [Fact]
    public void ImplementsInterface_with_one_variable_replaces_a_scene_object_by_its_component()
    {
        var sceneObject = new SceneObject("carrier");
        Marked marked = sceneObject.AddComponent<Marked>();
        PlatformObject? reference = sceneObject;

        Assert.True(reference.ImplementsInterface<IMarked>(ref reference));
        Assert.Same(marked, reference);
        // The variable now holds the component itself, so a second call must accept it and leave
        // it unchanged.
        Assert.True(reference.ImplementsInterface<IMarked>(ref reference));
        Assert.Same(marked, reference);
    }

    [Fact]
    public void ImplementsInterface_over_an_array_stops_at_the_first_entry_without_the_component()
    {
        var first = new SceneObject("first");
        Marked marked = first.AddComponent<Marked>();
        var third = new SceneObject("third");
        third.AddComponent<Marked>();
        PlatformObject?[] entries = { first, new SceneObject("plain"), third };

        // Entries are handled in order: the first becomes its component, the plain one becomes
        // null and ends the pass, and the third keeps its scene object although it would qualify.
        // A false result thus leaves the array partly changed.
        Assert.False(entries.ImplementsInterface<IMarked>());
        Assert.Same(marked, entries[0]);
        Assert.Null(entries[1]);
        Assert.Same(third, entries[2]);
    }

    [Fact]
    public void ImplementsInterface_over_a_list_replaces_every_entry_and_an_empty_one_passes()
    {
        var first = new SceneObject("first");
        Marked a = first.AddComponent<Marked>();
        var second = new SceneObject("second");
        Marked b = second.AddComponent<Marked>();
        // The list mixes a scene object with a component that already implements the interface;
        // the first is replaced and the second stays.
        var entries = new List<PlatformObject?> { first, b };

        Assert.True(entries.ImplementsInterface<IMarked>());
        Assert.Equal(new PlatformObject?[] { a, b }, entries);
        // With no entry to fail, an empty collection counts as implementing the interface.
        Assert.True(new List<PlatformObject?>().ImplementsInterface<IMarked>());
        Assert.True(Array.Empty<PlatformObject?>().ImplementsInterface<IMarked>());
    }
}
