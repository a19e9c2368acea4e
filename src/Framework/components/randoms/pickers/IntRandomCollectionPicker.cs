using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Randoms.Pickers;

/// <summary>Raises an int drawn from a random collection.</summary>
public class IntRandomCollectionPicker : URandomCollectionPicker<int>
{
    [Stored] private IntEvent pickerIntEvent = new();

    /// <inheritdoc />
    protected override SceneEvent<int> PickedObjectEvent => pickerIntEvent;
}
