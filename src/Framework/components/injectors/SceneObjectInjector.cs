/*
 * Hands listeners an object's transform first and the object itself second, in the order fixed by
 * the inherited Inject.
 */
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects a scene object's transform, then the scene object.</summary>
public class SceneObjectInjector : UInjector<SceneObject>
{
    [Stored] private TransformEvent transformObject = new();
    /// <summary>
    /// Raised even when the object is missing and the transform step was skipped, so listeners must
    /// accept a missing object.
    /// </summary>
    [Stored] private SceneObjectEvent sceneObjectInjected = new();

    /// <inheritdoc />
    protected override SceneEvent<SceneObject>? ObjectInjected => sceneObjectInjected;

    /// <inheritdoc />
    protected override void InjectObject(SceneObject obj) => transformObject.Invoke(obj.Transform);
}
