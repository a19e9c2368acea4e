using System.Collections.Generic;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored list of ints on demand.</summary>
public class IntsInvoker : UMultipleInvoker<int>
{
    [Stored] private List<int> ints = new();
    [Stored] private IntsEvent invokedInts = new();

    /// <inheritdoc />
    public override List<int> Objects => ints;

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<int>> InvokedObjects => invokedInts;
}
