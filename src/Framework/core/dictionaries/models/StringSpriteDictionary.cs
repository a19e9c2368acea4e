using Engine.Drawing;

namespace Kestavel.Core.Dictionaries.Models;

/// <summary>A stored dictionary from text to sprite.</summary>
public class StringSpriteDictionary : SerializedDictionary<string, Sprite>
{
    /// <summary>An empty dictionary.</summary>
    public StringSpriteDictionary()
    {
    }
}
