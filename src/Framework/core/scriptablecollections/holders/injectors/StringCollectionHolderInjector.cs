/*
 * Closes the generic holder injector over text lists by handing it a stored event that carries the
 * list asset itself, not its texts.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Holders.Injectors.Components;
using Kestavel.Core.ScriptableCollections.Events;
using Kestavel.Core.ScriptableCollections.Holders.Models;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Holders.Injectors.Components;

/// <summary>Injects the list asset that a <see cref="StringCollectionHolder"/> holds.</summary>
public class StringCollectionHolderInjector : UHolderInjector<StringCollectionHolder, StringCollection>
{
    /// <summary>
    /// Reaches the base class only through HolderValue; the initializer gives it an event before
    /// any stored data exists.
    /// </summary>
    [Stored] private StringCollectionEvent stringCollection = new();

    /// <inheritdoc />
    protected override SceneEvent<StringCollection> HolderValue => stringCollection;
}
