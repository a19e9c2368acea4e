using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a rectangle on unchanged, with a log line.</summary>
public class RectDispatcher : UDispatcher<Rect>
{
    [Stored] private RectEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Rect> Event => @event;
}
