using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a bool on unchanged, with a log line.</summary>
public class BoolDispatcher : UDispatcher<bool>
{
    [Stored] private BoolEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<bool> Event => @event;
}
