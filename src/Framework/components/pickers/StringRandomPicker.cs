using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Pickers;

/// <summary>Raises a random text of the sequence.</summary>
public class StringRandomPicker : URandomPicker<string>
{
    [Stored] private StringEvent pickedString = new();

    /// <inheritdoc />
    protected override SceneEvent<string> PickedObject => pickedString;
}
