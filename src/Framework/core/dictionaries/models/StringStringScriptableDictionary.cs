using Engine.Serialization;
using Kestavel.Core.Attributes;

namespace Kestavel.Core.Dictionaries.Models;

/// <summary>A shared dictionary asset from text to text.</summary>
public class StringStringScriptableDictionary : UScriptableDictionary<string, string>
{
    [Stored, ConfigurationGroup] private StringStringDictionary dictionary = new();

    /// <inheritdoc />
    protected override SerializedDictionary<string, string> SerializedDictionary => dictionary;
}
