using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a texture on unchanged, with a log line.</summary>
public class TextureDispatcher : UDispatcher<Texture>
{
    [Stored] private TextureEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Texture> Event => @event;
}
