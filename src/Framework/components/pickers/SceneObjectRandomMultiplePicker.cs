using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises distinct scene objects of the sequence drawn at random.</summary>
public class SceneObjectRandomMultiplePicker : RandomMultiplePicker<SceneObject>
{
    [Stored] private SceneObjectsEvent pickedSceneObjects = new();

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<SceneObject>> PickedObjects => pickedSceneObjects;
}
