using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Holders.Models;

/// <summary>A shared reference to a list asset of texts.</summary>
public class StringCollectionHolder : UScriptableCollectionHolder<StringCollection, string>
{
}
