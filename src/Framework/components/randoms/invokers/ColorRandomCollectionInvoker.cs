/*
 * Holds the colours and the event for the base invoker, which builds one collection from Objs when
 * Obj is first read, keeps it through InternalObj and raises it with invokedColor.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Randoms.Events;

namespace Kestavel.Core.Randoms.Invokers;

/// <summary>Raises a random collection of its colours.</summary>
public class ColorRandomCollectionInvoker : URandomCollectionInvoker<Color>
{
    [Stored] private List<Color> colorList = new();
    [Stored] private RandomCollectionColorEvent invokedColor = new();
    private RandomCollection<Color>? internalColor;

    /// <inheritdoc />
    public override IEnumerable<Color> Objs
    {
        get => colorList;
        // Leaves internalColor untouched, so a kept collection stays in use until Obj is set to
        // null.
        set => ReplaceContent(colorList, value);
    }

    /// <inheritdoc />
    protected override RandomCollection<Color>? InternalObj
    {
        get => internalColor;
        set => internalColor = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<RandomCollection<Color>> InvokedObj => invokedColor;
}
