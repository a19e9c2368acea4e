using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a two-float vector on unchanged, with a log line.</summary>
public class Vector2Dispatcher : UDispatcher<Vector2>
{
    [Stored] private Vector2Event @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector2> Event => @event;
}
