/*
 * Supplies the base matcher with a text-to-text asset and two text events, through three overrides
 * that expose the private fields.
 */
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Attributes;
using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dictionaries.Matchers;

/// <summary>Looks a text key up in a text-to-text dictionary asset.</summary>
public class StringStringScriptableDictionaryMatcher : UScriptableDictionaryMatcher<string, string>
{
    [Stored, RequiredGroup] private StringStringScriptableDictionary dictionary = null!;
    /// <summary>
    /// Has the same type as keyNotFound, so swapping the two in the overrides would still compile
    /// but mix up found values and missing keys.
    /// </summary>
    [Stored, FlowGroup] private StringEvent matchingString = new();
    [Stored, FlowGroup] private StringEvent keyNotFound = new();

    /// <inheritdoc />
    protected override SceneEvent<string> MatchingValue => matchingString;

    /// <inheritdoc />
    protected override SceneEvent<string> KeyNotFoundEvent => keyNotFound;

    /// <inheritdoc />
    protected override UScriptableDictionary<string, string> ScriptableDictionary => dictionary;
}
