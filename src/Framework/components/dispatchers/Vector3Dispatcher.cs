using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a three-float vector on unchanged, with a log line.</summary>
public class Vector3Dispatcher : UDispatcher<Vector3>
{
    [Stored] private Vector3Event @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector3> Event => @event;
}
