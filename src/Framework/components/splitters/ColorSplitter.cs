using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Splitters.Components;

/// <summary>Raises each colour of a sequence.</summary>
public class ColorSplitter : USplitter<Color>
{
    [Stored] private ColorEvent color = new();

    /// <inheritdoc />
    protected override SceneEvent<Color> Object => color;
}
