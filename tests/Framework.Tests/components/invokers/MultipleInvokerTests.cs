/*
 * Checks invokers that keep a list of items and raise it as one sequence. The tests fill the list
 * through its own operations or through Invoke, and a Recorder or a captured variable shows what
 * listeners received. Several of them compare references, because whether the list itself or
 * another sequence is raised decides what a listener sees later.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Invokers;
using Kestavel.Core.Invokers.Multiples;
using Xunit;

namespace Framework.Tests.Components.Invokers;

public class MultipleInvokerTests : ComponentTestBase
{
    /// <summary>
    /// An empty list still raises the event and writes its line, but the sequence passed on is a
    /// different object from the invoker's list.
    /// </summary>
    [Fact]
    public void Empty_list_raises_the_empty_default_sequence()
    {
        var invoker = Add<IntsInvoker>("ints");
        var raised = new Recorder<IEnumerable<int>>();
        invoker.Stored<IntsEvent>("invokedInts").AddListener(raised.Record);

        invoker.Invoke();

        Assert.Empty(Assert.Single(raised.Values));
        Assert.NotSame(invoker.Objects, raised.Values[0]);
        Assert.Equal(new[] { "Info: [INVOKERS] 'ints' => is invoking" }, Lines);
    }

    /// <summary>
    /// The listener keeps the reference it was given. Adding 3 after the raise therefore turns the
    /// kept 1, 2 into 1, 2, 3, so a listener that needs a fixed state must copy the sequence.
    /// </summary>
    [Fact]
    public void The_list_itself_is_raised_so_later_changes_show_through()
    {
        var invoker = Add<IntsInvoker>();
        IEnumerable<int>? kept = null;
        invoker.Stored<IntsEvent>("invokedInts").AddListener(sequence => kept = sequence);

        invoker.Invoke(new[] { 1, 2 });
        invoker.Add(3);

        Assert.Same(invoker.Objects, kept);
        Assert.Equal(new[] { 1, 2, 3 }, kept);
    }

    /// <summary>
    /// Invoke clears the list before it reads the argument. As the argument is that same list, a
    /// and b are gone by then and an empty sequence is raised.
    /// </summary>
    [Fact]
    public void Invoking_with_its_own_list_empties_it_first()
    {
        var invoker = Add<StringsInvoker>();
        var raised = new Recorder<IEnumerable<string>>();
        invoker.Stored<StringsEvent>("invokedStrings").AddListener(raised.Record);
        invoker.AddRange(new[] { "a", "b" });

        invoker.Invoke(invoker.Objects);

        Assert.Empty(invoker.Objects);
        Assert.Empty(Assert.Single(raised.Values));
    }

    [Fact]
    public void List_operations_change_the_list_without_raising()
    {
        var invoker = Add<SceneObjectsInvoker>();
        var raised = new Recorder<IEnumerable<SceneObject>>();
        invoker.Stored<SceneObjectsEvent>("invokedSceneObjects").AddListener(raised.Record);
        var a = new SceneObject("a");
        var b = new SceneObject("b");

        // The list starts as a, b, a and gains b. Remove takes out only the first a, which leaves
        // b, a, b. RemoveRange removes one match for each entry, so passing b twice is needed to
        // leave only a.
        invoker.AddRange(new[] { a, b, a });
        invoker.Add(b);
        invoker.Remove(a);
        Assert.Equal(new[] { b, a, b }, invoker.Objects);
        invoker.RemoveRange(new[] { b, b });
        Assert.Equal(new[] { a }, invoker.Objects);
        invoker.Set(b);
        Assert.Equal(new[] { b }, invoker.Objects);
        invoker.ClearList();

        Assert.Empty(invoker.Objects);
        Assert.Equal(0, raised.Count);
        Assert.Same(invoker.Stored<List<SceneObject>>("sceneObjects"), invoker.Objects);
    }

    [Fact]
    public void Single_item_invoke_replaces_the_list_with_that_item()
    {
        var invoker = Add<IntsInvoker>();
        var raised = new Recorder<IEnumerable<int>>();
        // Copies the sequence while the event is being raised, so the recorded value can't change
        // with the list afterwards.
        invoker.Stored<IntsEvent>("invokedInts").AddListener(s => raised.Record(s.ToArray()));
        invoker.AddRange(new[] { 1, 2 });

        invoker.Invoke(9);

        Assert.Equal(new[] { 9 }, Assert.Single(raised.Values));
    }
}
