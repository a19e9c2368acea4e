/*
 * Gives the inherited list operations a sprite list to edit and an event to raise it with.
 */
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored list of sprites on demand.</summary>
public class SpritesInvoker : UMultipleInvoker<Sprite>
{
    /// <summary>
    /// Handed out by reference through Objects; passing this same list to Set would clear it before
    /// it is read.
    /// </summary>
    [Stored] private List<Sprite> sprites = new();
    [Stored] private SpritesEvent invokedSprites = new();

    /// <inheritdoc />
    public override List<Sprite> Objects => sprites;

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<Sprite>> InvokedObjects => invokedSprites;
}
