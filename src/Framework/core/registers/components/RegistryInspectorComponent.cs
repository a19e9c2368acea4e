using System.Collections;
using System.Collections.Generic;
using Engine.Components;

namespace Kestavel.Core.Registers.Components;

/// <summary>Shows the registered services while the application runs: enumerates the pairs of a registry.</summary>
public class RegistryInspectorComponent : Component, IEnumerable<KeyValuePair<string, object?>>
{
    /// <summary>The registry to show; <see cref="Registers.Registry.Instance"/> when unset. Not stored.</summary>
    public Registry? Registry { get; set; }

    /// <inheritdoc />
    public virtual IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
        (Registry ?? Registry.Instance).Services.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
