using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises the scene object at its index.</summary>
public class SceneObjectIndexPicker : UIndexPicker<SceneObject>
{
    [Stored] private SceneObjectEvent pickedSceneObject = new();

    /// <inheritdoc />
    protected override SceneEvent<SceneObject> PickedObject => pickedSceneObject;
}
