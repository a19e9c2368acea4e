/*
 * Stores one float that the inherited Invoke reads through Obj and passes to listeners.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a float on demand.</summary>
public class FloatInvoker : UInvoker<float>
{
    /// <summary>
    /// Keeps the last value assigned: after Invoke(2.5f), a plain Invoke() reads 2.5 again.
    /// </summary>
    [Stored] private float @float = 0f;
    [Stored] private FloatEvent invokedFloat = new();

    /// <inheritdoc />
    public override float Obj
    {
        get => @float;
        set => @float = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> InvokedObj => invokedFloat;
}
