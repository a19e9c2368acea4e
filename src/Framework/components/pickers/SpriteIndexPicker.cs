/*
 * Supplies the event through which the inherited Pick raises the sprite at the stored index, or
 * Sprite's default value for an empty sequence.
 */
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises the sprite at its index.</summary>
public class SpriteIndexPicker : UIndexPicker<Sprite>
{
    [Stored] private SpriteEvent pickedSprite = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> PickedObject => pickedSprite;
}
