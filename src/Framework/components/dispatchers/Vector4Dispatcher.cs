using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a four-float vector on unchanged, with a log line.</summary>
public class Vector4Dispatcher : UDispatcher<Vector4>
{
    [Stored] private Vector4Event @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector4> Event => @event;
}
