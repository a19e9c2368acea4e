/*
 * Holds one text and raises it through the inherited Invoke, which first asks NullRule whether it
 * is missing.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a text on demand.</summary>
public class StringInvoker : UInvoker<string>
{
    /// <summary>
    /// Null at the start, and replaced by each Invoke(T) before the event is raised.
    /// </summary>
    [Stored] private string stringToInvoke = null!;
    [Stored] private StringEvent invokedString = new();

    /// <inheritdoc />
    public override string Obj
    {
        get => stringToInvoke;
        set => stringToInvoke = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<string> InvokedObj => invokedString;
}
