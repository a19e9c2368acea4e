using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a 2-D texture on unchanged, with a log line.</summary>
public class Texture2DDispatcher : UDispatcher<Texture>
{
    [Stored] private Texture2DEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Texture> Event => @event;
}
