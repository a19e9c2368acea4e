/*
 * Receivers get the configured string rather than the holder asset: the inherited InjectObject
 * reads Value and raises the event returned by HolderValue with it.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="StringConfigurationHolder"/>.</summary>
public class StringConfigurationHolderInjector : UConfigurationHolderInjector<StringConfigurationHolder, string>
{
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    protected override SceneEvent<string> HolderValue => @string;
}
