namespace Kestavel.Core.Dictionaries.Models;

/// <summary>A stored dictionary from text to text.</summary>
public class StringStringDictionary : SerializedDictionary<string, string>
{
    /// <summary>An empty dictionary.</summary>
    public StringStringDictionary()
    {
    }
}
