using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a scene object on unchanged, with a log line.</summary>
public class SceneObjectDispatcher : UDispatcher<SceneObject>
{
    [Stored] private SceneObjectEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<SceneObject> Event => @event;
}
