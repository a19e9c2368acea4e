using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a sprite on unchanged, with a log line.</summary>
public class SpriteDispatcher : UDispatcher<Sprite>
{
    [Stored] private SpriteEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> Event => @event;
}
