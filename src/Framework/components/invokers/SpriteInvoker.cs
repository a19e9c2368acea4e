/*
 * Holds one sprite for the inherited Invoke, which raises it only if it is not missing.
 */
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a sprite on demand.</summary>
public class SpriteInvoker : UInvoker<Sprite>
{
    /// <summary>
    /// Starts null, so an assignment or Invoke(T) must supply a sprite before the event can fire.
    /// </summary>
    [Stored] private Sprite sprite = null!;
    [Stored] private SpriteEvent invokedSprite = new();

    /// <inheritdoc />
    public override Sprite Obj
    {
        get => sprite;
        set => sprite = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<Sprite> InvokedObj => invokedSprite;
}
