using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Randoms.Pickers;

/// <summary>Raises a colour drawn from a random collection.</summary>
public class ColorRandomCollectionPicker : URandomCollectionPicker<Color>
{
    [Stored] private ColorEvent pickerColorEvent = new();

    /// <inheritdoc />
    protected override SceneEvent<Color> PickedObjectEvent => pickerColorEvent;
}
