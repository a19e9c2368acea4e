/*
 * Backs the base invoker with a list of ints: Invoke reads Obj, which builds the collection from
 * intList if none is kept, then passes it to randomCollectionIntEvent.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Randoms.Events;

namespace Kestavel.Core.Randoms.Invokers;

/// <summary>Raises a random collection of its ints.</summary>
public class IntRandomCollectionInvoker : URandomCollectionInvoker<int>
{
    [Stored] private List<int> intList = new();
    [Stored] private RandomCollectionIntEvent randomCollectionIntEvent = new();
    private RandomCollection<int>? internalInt;

    /// <inheritdoc />
    public override IEnumerable<int> Objs
    {
        get => intList;
        // The values are copied before the list is cleared, so assigning Objs to itself keeps its
        // ints.
        set => ReplaceContent(intList, value);
    }

    /// <inheritdoc />
    protected override RandomCollection<int>? InternalObj
    {
        get => internalInt;
        set => internalInt = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<RandomCollection<int>> InvokedObj => randomCollectionIntEvent;
}
