using Engine.Events;
using Engine.Drawing;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Switchers;

/// <summary>Sends the sprite set for the current state.</summary>
public class SpriteSwitcher : USwitcher<Sprite>
{
    [Stored] private SpriteEvent sprite = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> Object => sprite;
}
