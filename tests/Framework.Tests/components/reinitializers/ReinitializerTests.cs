/*
 * Tests Reinitializer, which walks its list, calls Reinitialize on the entries that support it and
 * raises flowEvent at the end. Step components append their names to the shared Order list, so a
 * test can read back which entries ran and in what sequence. WithList builds a reinitializer with
 * given entries and FlowCounter counts how often its event is raised. The constructor empties
 * Order, which gives every test a clean record because xUnit creates a new instance for each one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Reinitializers;
using Xunit;

namespace Framework.Tests.Components.Reinitializers;

public class ReinitializerTests : ComponentTestBase
{
    /// <summary>
    /// Static because a Step has no reference to the test that made it. This works since xUnit runs
    /// the tests of one class one after another; using the list from a second class could mix the
    /// records.
    /// </summary>
    private static readonly List<string> Order = new();

    private sealed class Step : Component, IReinitializable
    {
        public bool Fails { get; set; }

        public void Reinitialize()
        {
            // Throws before recording, so a failing step leaves no name in Order.
            if (Fails)
            {
                throw new InvalidOperationException("step failed");
            }
            Order.Add(Name);
        }
    }

    private sealed class Plain : Component
    {
    }

    public ReinitializerTests() => Order.Clear();

    private static Reinitializer WithList(string name, params PlatformObject?[] entries) =>
        Add<Reinitializer>(name).With("reinitializables", new List<PlatformObject?>(entries));

    /// <summary>
    /// Returns a function rather than a number because the count changes after this method has
    /// ended; the function reads the captured variable at the time it is called.
    /// </summary>
    private static Func<int> FlowCounter(Reinitializer reinitializer)
    {
        int count = 0;
        reinitializer.Stored<SceneEvent>("flowEvent").AddListener(() => count++);
        return () => count;
    }

    [Fact]
    public void Empty_list_only_raises_the_flow_event()
    {
        Reinitializer reinitializer = WithList("reset");
        Func<int> flows = FlowCounter(reinitializer);

        reinitializer.Reinitialize();

        Assert.Equal(1, flows());
        Assert.Empty(Order);
    }

    [Fact]
    public void Entries_are_reinitialized_in_list_order_nested_reinitializers_included()
    {
        Step first = Add<Step>("first");
        Step inner = Add<Step>("inner");
        Reinitializer nested = WithList("nested", inner);
        Step last = Add<Step>("last");
        var score = new IntHolder { Value = 4 };
        Reinitializer outer = WithList("outer", first, nested, score, last);
        var flowOrder = new List<string>();
        // Noting Order.Count shows when each event is raised. "first" and "inner" have run when
        // the nested one ends, giving 2; the score adds no name, and "last" makes it 3 for the
        // outer one.
        nested.Stored<SceneEvent>("flowEvent").AddListener(() => flowOrder.Add("nested " + Order.Count));
        outer.Stored<SceneEvent>("flowEvent").AddListener(() => flowOrder.Add("outer " + Order.Count));

        outer.Reinitialize();

        Assert.Equal(new[] { "first", "inner", "last" }, Order);
        Assert.Equal(new[] { "nested 2", "outer 3" }, flowOrder);
        Assert.Equal(0, score.Value);
    }

    [Fact]
    public void A_failing_entry_stops_the_pass_without_the_flow_event()
    {
        Step failing = Add<Step>("failing");
        failing.Fails = true;
        Reinitializer reinitializer = WithList("reset", failing, Add<Step>("after"));
        Func<int> flows = FlowCounter(reinitializer);

        // The exception reaches the caller and ends the walk, so "after" never runs and the event
        // stays silent.
        Assert.Throws<InvalidOperationException>(() => reinitializer.Reinitialize());
        Assert.Empty(Order);
        Assert.Equal(0, flows());
    }

    [Fact]
    public void Working_list_is_built_once_from_the_scene_list()
    {
        Step first = Add<Step>("first");
        var sceneList = new List<PlatformObject?> { first };
        Reinitializer reinitializer = Add<Reinitializer>().With("reinitializables", sceneList);

        // Reading the property here fixes the working list before sceneList grows, which is why
        // the step added next takes no part.
        IReadOnlyList<IReinitializable?> working = reinitializer.Reinitializables;
        sceneList.Add(Add<Step>("ignored"));
        reinitializer.Reinitialize();

        Assert.Same(working, reinitializer.Reinitializables);
        Assert.Equal(new[] { "first" }, Order);
    }

    [Fact]
    public void Add_and_remove_take_a_platform_object_a_scene_object_or_a_reinitializable()
    {
        Reinitializer reinitializer = WithList("reset");
        Step asObject = Add<Step>("object");
        Step onSceneObject = Add<Step>("scene object");
        Step asInterface = Add<Step>("interface");

        // A Step is both a PlatformObject and an IReinitializable, so without the casts the
        // compiler could not choose between the overloads.
        reinitializer.Add((PlatformObject)asObject);
        reinitializer.Add(onSceneObject.SceneObject);
        reinitializer.Add((IReinitializable)asInterface);
        reinitializer.Add((IReinitializable)asObject);
        reinitializer.Reinitialize();
        Assert.Equal(new[] { "object", "scene object", "interface", "object" }, Order);

        Order.Clear();
        // The list holds "object" twice, first and last. Only the first occurrence is removed,
        // hence the remaining order "interface", "object".
        reinitializer.Remove((PlatformObject)asObject);
        reinitializer.Remove(onSceneObject.SceneObject);
        // Removing something that is not in the list must neither throw nor disturb the other
        // entries.
        reinitializer.Remove((IReinitializable)Add<Step>("never added"));
        reinitializer.Reinitialize();
        Assert.Equal(new[] { "interface", "object" }, Order);
    }

    [Fact]
    public void Entries_that_are_not_reinitializable_are_stepped_over()
    {
        Plain plain = Add<Plain>("plain");
        Reinitializer reinitializer = WithList("reset", plain, null, Add<Step>("step"));
        reinitializer.Add(plain.SceneObject);
        reinitializer.Add((PlatformObject)new StringConfigurationHolder());
        Func<int> flows = FlowCounter(reinitializer);

        reinitializer.Reinitialize();

        // Entries that cannot be reinitialized still take up a place: three from the initial list,
        // null included, plus the two added afterwards.
        Assert.Equal(5, reinitializer.Reinitializables.Count);
        Assert.Equal(new[] { "step" }, Order);
        Assert.Equal(1, flows());
    }

    [Fact]
    public void Editor_check_replaces_scene_objects_by_their_reinitializable_component()
    {
        Step step = Add<Step>("step");
        var reinitializer = Add<Reinitializer>();
        var good = new List<PlatformObject?> { step.SceneObject, new IntHolder() };
        var bad = new List<PlatformObject?> { Add<Plain>("plain").SceneObject, step.SceneObject, null };

        // The check edits the list it is given, so the assertions after it read the replaced
        // entries.
        Assert.True(reinitializer.ImplementsIReinitializable(good));
        Assert.Same(step, good[0]);
        Assert.False(reinitializer.ImplementsIReinitializable(bad));
        // A scene object without a suitable component is replaced by null, and the check goes on,
        // since the entry after it is still converted.
        Assert.Null(bad[0]);
        Assert.Same(step, bad[1]);
        Assert.True(reinitializer.ImplementsIReinitializable(new List<PlatformObject?>()));
    }

    [Fact]
    public void Stored_fields_keep_their_names_and_order()
    {
        Assert.Equal(new[] { "reinitializables", "flowEvent" }, StoredFields.Of(typeof(Reinitializer)).Select(StoredFields.NameOf));
        Assert.Equal(new[] { "resetPosition", "resetRotation", "resetScale", "flowEvent" },
            StoredFields.Of(typeof(TransformReinitializable)).Select(StoredFields.NameOf));
    }
}
