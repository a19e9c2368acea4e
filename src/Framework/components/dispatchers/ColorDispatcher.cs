using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a colour on unchanged, with a log line.</summary>
public class ColorDispatcher : UDispatcher<Color>
{
    [Stored] private ColorEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Color> Event => @event;
}
