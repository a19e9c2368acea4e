using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Switchers;

/// <summary>Sends the text set for the current state.</summary>
public class StringSwitcher : USwitcher<string>
{
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    protected override SceneEvent<string> Object => @string;
}
