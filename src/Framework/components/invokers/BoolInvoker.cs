/*
 * Keeps one bool and hands it to listeners when the inherited Invoke runs; assigning Obj alone
 * raises nothing.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers.Components;

/// <summary>Raises a bool on demand.</summary>
public class BoolInvoker : UInvoker<bool>
{
    /// <summary>
    /// Backs Obj in place of the base class's field, which stays unused here.
    /// </summary>
    [Stored] private bool @bool = false;
    [Stored] private BoolEvent invokedBool = new();

    /// <inheritdoc />
    public override bool Obj
    {
        get => @bool;
        set => @bool = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<bool> InvokedObj => invokedBool;
}
