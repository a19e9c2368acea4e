using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises a random sprite of the sequence.</summary>
public class SpriteRandomPicker : URandomPicker<Sprite>
{
    [Stored] private SpriteEvent spritePicked = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> PickedObject => spritePicked;
}
