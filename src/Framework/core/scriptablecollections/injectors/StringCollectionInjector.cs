/*
 * Supplies the event that the base class's InjectObject invokes with the collection's texts.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Injectors.Components;

/// <summary>Injects the texts of a <see cref="StringCollection"/>.</summary>
public class StringCollectionInjector : UScriptableCollectionInjector<StringCollection, string>
{
    /// <summary>
    /// Receives the collection's live list, not a copy, so a listener that keeps the sequence sees
    /// later changes.
    /// </summary>
    [Stored] private StringsEvent strings = new();

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<string>> Objects => strings;
}
