using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a component on unchanged, with a log line.</summary>
public class ComponentDispatcher : UDispatcher<Component>
{
    [Stored] private ComponentEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<Component> Event => @event;
}
