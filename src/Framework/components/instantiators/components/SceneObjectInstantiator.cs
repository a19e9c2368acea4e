using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Instantiators.Components;

/// <summary>Copies any scene object under a root and raises the copy; writes no log line.</summary>
public class SceneObjectInstantiator : Component
{
    [Stored] private Transform? root = null;
    [Stored] private SceneObjectEvent sceneObjectInstantiated = new();

    /// <summary>Copies <paramref name="sceneObject"/> and raises the copy; a missing object fails before anything is copied.</summary>
    public void Instantiate(SceneObject sceneObject)
    {
        sceneObjectInstantiated.Invoke(PlatformObject.Instantiate(sceneObject, root));
    }
}
