using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.EngineTools;

/// <summary>Activates or deactivates a given scene object, then raises its flow event.</summary>
public class SceneObjectActivator : Component
{
    [Stored] private bool setActiveValue = true;
    [Stored] private SceneEvent flowEvent = new();

    /// <summary>Sets the object's active flag to <c>setActiveValue</c> and raises the flow event; does nothing without an object.</summary>
    public void Activate(SceneObject sceneObject)
    {
        if (sceneObject.IsNull())
        {
            return;
        }
        sceneObject.SetActive(setActiveValue);
        flowEvent.Invoke();
    }
}
