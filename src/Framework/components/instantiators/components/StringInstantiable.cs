using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Instantiators.Templates;

namespace Kestavel.Core.Instantiators.Components;

/// <summary>The companion of a template copied per text: raises the copy's text.</summary>
public class StringInstantiable : UTemplateInstantiable<string>
{
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    protected override SceneEvent<string> Object => @string;
}
