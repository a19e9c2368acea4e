/*
 * Holds one colour for the inherited Invoke, which reads it through Obj and passes it to the
 * event.
 */
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a colour on demand.</summary>
public class ColorInvoker : UInvoker<Color>
{
    /// <summary>
    /// Invoke(T) overwrites this before raising, so later parameterless calls repeat that colour.
    /// </summary>
    [Stored] private Color color = default;
    [Stored] private ColorEvent invokedColor = new();

    /// <inheritdoc />
    public override Color Obj
    {
        get => color;
        set => color = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<Color> InvokedObj => invokedColor;
}
