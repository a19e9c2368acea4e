using System.Collections.Generic;
using Kestavel.Core.Extensions;
using Kestavel.Core.Matchers;

namespace Kestavel.Core.Dictionaries.Matchers;

/// <summary>A matcher that looks keys up in the dictionary of a shared dictionary asset.</summary>
public abstract class UScriptableDictionaryMatcher<TKey, TValue> : UMatcher<TKey, TValue>
    where TKey : notnull
{
    /// <summary>The asset's dictionary, asked for anew at each lookup; a missing asset raises a key-not-found error.</summary>
    protected override IReadOnlyDictionary<TKey, TValue> MatchingDictionary
    {
        get
        {
            UScriptableDictionary<TKey, TValue> asset = ScriptableDictionary;
            if (asset.IsNull())
            {
                throw new KeyNotFoundException("The matcher '" + Name + "' has no dictionary to look the key up in.");
            }
            return (IReadOnlyDictionary<TKey, TValue>)asset.Dictionary;
        }
    }

    /// <summary>The dictionary asset searched.</summary>
    protected abstract UScriptableDictionary<TKey, TValue> ScriptableDictionary { get; }
}
