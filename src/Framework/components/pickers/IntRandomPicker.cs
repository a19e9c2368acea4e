using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises a random int of the sequence.</summary>
public class IntRandomPicker : URandomPicker<int>
{
    [Stored] private IntEvent intPicked = new();

    /// <inheritdoc />
    protected override SceneEvent<int> PickedObject => intPicked;
}
