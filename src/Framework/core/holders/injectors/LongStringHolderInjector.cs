/*
 * Hands receivers a plain string event although the source is a LongStringHolder; the base class
 * gets that event through HolderValue.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Injectors.Components;

/// <summary>Injects the value of a <see cref="LongStringHolder"/>.</summary>
public class LongStringHolderInjector : UHolderInjector<LongStringHolder, string>
{
    [Stored] private StringEvent @string = new();

    /// <inheritdoc />
    protected override SceneEvent<string> HolderValue => @string;
}
