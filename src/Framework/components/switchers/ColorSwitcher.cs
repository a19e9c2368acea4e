using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Switchers;

/// <summary>Sends the colour set for the current state.</summary>
public class ColorSwitcher : USwitcher<Color>
{
    [Stored] private ColorEvent color = new();

    /// <inheritdoc />
    protected override SceneEvent<Color> Object => color;
}
