/*
 * Supplies the base matcher with a text-to-sprite asset and the events for a found sprite and a
 * missing key, through three overrides.
 */
using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Attributes;
using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dictionaries.Matchers;

/// <summary>Looks a text key up in a text-to-sprite dictionary asset.</summary>
public class StringSpriteScriptableDictionaryMatcher : UScriptableDictionaryMatcher<string, Sprite>
{
    /// <summary>
    /// Has no default, unlike the events, so it must be assigned before a lookup.
    /// </summary>
    [Stored, RequiredGroup] private StringSpriteScriptableDictionary dictionary = null!;
    /// <summary>
    /// Carries the sprite, despite its name.
    /// </summary>
    [Stored, FlowGroup] private SpriteEvent matchingString = new();
    [Stored, FlowGroup] private StringEvent keyNotFound = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> MatchingValue => matchingString;

    /// <inheritdoc />
    protected override SceneEvent<string> KeyNotFoundEvent => keyNotFound;

    /// <inheritdoc />
    protected override UScriptableDictionary<string, Sprite> ScriptableDictionary => dictionary;
}
