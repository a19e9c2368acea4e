/*
 * Holds one text asset and raises the asset itself, not its text, through the inherited Invoke.
 */
using Engine.Assets;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a text asset on demand.</summary>
public class TextAssetInvoker : UInvoker<TextAsset>
{
    /// <summary>
    /// Null until assigned; while it is missing, Invoke neither logs nor raises.
    /// </summary>
    [Stored] private TextAsset textAsset = null!;
    [Stored] private TextAssetEvent invokedTextAsset = new();

    /// <inheritdoc />
    public override TextAsset Obj
    {
        get => textAsset;
        set => textAsset = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<TextAsset> InvokedObj => invokedTextAsset;
}
