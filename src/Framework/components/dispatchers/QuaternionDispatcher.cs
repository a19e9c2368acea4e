using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a rotation on unchanged, with a log line.</summary>
public class QuaternionDispatcher : UDispatcher<Quaternion>
{
    [Stored] private QuaternionEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Quaternion> Event => @event;
}
