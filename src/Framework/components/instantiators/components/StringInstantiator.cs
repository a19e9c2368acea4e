using Engine.Serialization;
using Kestavel.Core.Instantiators.Templates;

namespace Kestavel.Core.Instantiators.Components;

/// <summary>Copies a template once per text; each copy receives its text.</summary>
public class StringInstantiator : UTemplateInstantiator<string>
{
    [Stored] private StringInstantiable stringInstantiable = null!;

    /// <inheritdoc />
    protected override UTemplateInstantiable<string> TemplateToInstantiate => stringInstantiable;
}
