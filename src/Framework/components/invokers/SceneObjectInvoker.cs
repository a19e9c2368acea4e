/*
 * Remembers one scene object and passes it to listeners through the inherited Invoke, which does
 * nothing, not even log, when the object is missing.
 */
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a scene object on demand.</summary>
public class SceneObjectInvoker : UInvoker<SceneObject>
{
    /// <summary>
    /// Null until assigned; AllowNullInvocation is not overridden, so a missing object is not
    /// raised.
    /// </summary>
    [Stored] private SceneObject sceneObject = null!;
    [Stored] private SceneObjectEvent invokedSceneObject = new();

    /// <inheritdoc />
    public override SceneObject Obj
    {
        get => sceneObject;
        set => sceneObject = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<SceneObject> InvokedObj => invokedSceneObject;
}
