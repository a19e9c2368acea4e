/*
 * Specializes the generic holder injector for scene objects, adding only the stored event; the
 * property override lets the inherited code raise it with the right type.
 */
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="SceneObjectHolder"/>.</summary>
public class SceneObjectHolderInjector : UHolderInjector<SceneObjectHolder, SceneObject>
{
    [Stored] private SceneObjectEvent holdedSceneObject = new();

    /// <inheritdoc />
    protected override SceneEvent<SceneObject> HolderValue => holdedSceneObject;
}
