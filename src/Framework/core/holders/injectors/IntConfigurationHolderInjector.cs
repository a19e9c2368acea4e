/*
 * Gives the configuration injector an int event; the inherited InjectObject reads the holder's
 * Value and raises this event with it through HolderValue.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="IntConfigurationHolder"/>.</summary>
public class IntConfigurationHolderInjector : UConfigurationHolderInjector<IntConfigurationHolder, int>
{
    [Stored] private IntEvent @int = new();

    /// <inheritdoc />
    protected override SceneEvent<int> HolderValue => @int;
}
