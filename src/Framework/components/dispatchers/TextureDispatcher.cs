using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a texture of any kind on unchanged, with a log line.</summary>
public class TextureDispatcher : UDispatcher<ITexture>
{
    [Stored] private TextureEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<ITexture> Event => @event;
}
