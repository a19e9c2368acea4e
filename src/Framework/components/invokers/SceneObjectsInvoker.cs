/*
 * Supplies the list and the event that the inherited Invoke, Add, Remove and Set methods work on.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers.Multiples;

/// <summary>Raises a stored list of scene objects on demand.</summary>
public class SceneObjectsInvoker : UMultipleInvoker<SceneObject>
{
    [Stored] private List<SceneObject> sceneObjects = new();
    /// <summary>
    /// Receives the live list, so a listener that keeps the reference sees later changes; an empty
    /// list sends the default empty sequence instead.
    /// </summary>
    [Stored] private SceneObjectsEvent invokedSceneObjects = new();

    /// <inheritdoc />
    public override List<SceneObject> Objects => sceneObjects;

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<SceneObject>> InvokedObjects => invokedSceneObjects;
}
