using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a text on unchanged, with a log line.</summary>
public class StringDispatcher : UDispatcher<string>
{
    [Stored] private StringEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<string> Event => @event;
}
