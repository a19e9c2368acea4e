using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Randoms.Pickers;

/// <summary>Raises a sprite drawn from a random collection.</summary>
public class SpriteRandomCollectionPicker : URandomCollectionPicker<Sprite>
{
    [Stored] private SpriteEvent pickedSpriteEvent = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> PickedObjectEvent => pickedSpriteEvent;
}
