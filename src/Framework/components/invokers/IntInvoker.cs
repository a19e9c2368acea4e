using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises an int on demand.</summary>
public class IntInvoker : UInvoker<int>
{
    [Stored] private int @int = 0;
    [Stored] private IntEvent invokedInt = new();

    /// <inheritdoc />
    public override int Obj
    {
        get => @int;
        set => @int = value;
    }

    /// <summary>Adds 1 to the stored int, raising nothing.</summary>
    public void Increment() => @int++;

    /// <summary>Subtracts 1 from the stored int, raising nothing.</summary>
    public void Decrement() => @int--;

    /// <inheritdoc />
    protected override SceneEvent<int> InvokedObj => invokedInt;
}
