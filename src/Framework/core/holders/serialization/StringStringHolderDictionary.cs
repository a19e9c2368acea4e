using Kestavel.Core.Dictionaries.Models;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Serialization.Dictionaries;

/// <summary>A stored dictionary from text to text holders.</summary>
public class StringStringHolderDictionary : SerializedDictionary<string, StringHolder>
{
    /// <summary>An empty dictionary.</summary>
    public StringStringHolderDictionary()
    {
    }
}
