using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Splitters.Components;

/// <summary>Raises each text of a sequence.</summary>
public class StringSplitter : USplitter<string>
{
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    protected override SceneEvent<string> Object => @string;
}
