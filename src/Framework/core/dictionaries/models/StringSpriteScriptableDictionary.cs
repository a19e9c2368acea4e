using Engine.Drawing;
using Engine.Serialization;
using Kestavel.Core.Attributes;

namespace Kestavel.Core.Dictionaries.Models;

/// <summary>A shared dictionary asset from text to sprite.</summary>
public class StringSpriteScriptableDictionary : UScriptableDictionary<string, Sprite>
{
    [Stored, ConfigurationGroup] private StringSpriteDictionary dictionary = new();

    /// <inheritdoc />
    protected override SerializedDictionary<string, Sprite> SerializedDictionary => dictionary;
}
