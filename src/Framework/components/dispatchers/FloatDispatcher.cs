using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a float on unchanged, with a log line.</summary>
public class FloatDispatcher : UDispatcher<float>
{
    [Stored] private FloatEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<float> Event => @event;
}
