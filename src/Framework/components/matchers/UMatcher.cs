using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Matchers;

/// <summary>Looks a key up in a dictionary and raises the value found, or the key that was not found.</summary>
[OnePerObject]
public abstract class UMatcher<TKey, TValue> : Component
{
    /// <summary>The dictionary looked up.</summary>
    protected abstract IReadOnlyDictionary<TKey, TValue> MatchingDictionary { get; }

    /// <summary>The event raised with the value found.</summary>
    protected abstract SceneEvent<TValue> MatchingValue { get; }

    /// <summary>The event raised with a key that was not found.</summary>
    protected abstract SceneEvent<TKey> KeyNotFoundEvent { get; }

    /// <summary>Logs the outcome and raises the value found or the missing key.</summary>
    public void Match(TKey key)
    {
        if (MatchingDictionary.TryGetValue(key, out TValue? value))
        {
            ComponentLog.Info(LogTags.MATCHERS, this, "is matching => found");
            MatchingValue.Invoke(value);
        }
        else
        {
            ComponentLog.Info(LogTags.MATCHERS, this, "is matching => not found");
            KeyNotFoundEvent.Invoke(key);
        }
    }
}
