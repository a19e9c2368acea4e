using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes an int on unchanged, with a log line.</summary>
public class IntDispatcher : UDispatcher<int>
{
    [Stored] private IntEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<int> Event => @event;
}
