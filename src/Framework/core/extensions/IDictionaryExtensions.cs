using System;
using System.Collections.Generic;

namespace Kestavel.Core.Extensions;

/// <summary>Get-or-add, get-or-default and add-or-replace on dictionaries.</summary>
public static class IDictionaryExtensions
{
    /// <summary>The stored value of <paramref name="key"/>; when absent, adds <paramref name="valueToAdd"/> under it and returns it.</summary>
    public static TValue GetOrAddValue<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key, TValue valueToAdd = default!)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.TryGetValue(key, out TValue? stored))
        {
            return stored;
        }
        source.Add(key, valueToAdd);
        return valueToAdd;
    }

    /// <summary>The stored value of <paramref name="key"/>, or the default value of <typeparamref name="TValue"/>.</summary>
    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key)
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.TryGetValue(key, out TValue? stored) ? stored : default;
    }

    /// <summary>
    /// The same as <see cref="GetOrDefault{TKey, TValue}"/>. On a Dictionary the extension form is ambiguous with the class
    /// library's GetValueOrDefault (same result): call <c>GetOrDefault</c> or <c>IDictionaryExtensions.GetValueOrDefault(source, key)</c>;
    /// on an IDictionary-typed receiver the extension form reaches this one.
    /// </summary>
    public static TValue? GetValueOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key) => source.GetOrDefault(key);

    /// <summary>Sets the value of <paramref name="key"/>, adding the key when it is absent.</summary>
    public static void AddOrReplaceValue<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key, TValue valueToAddOrReplace)
    {
        ArgumentNullException.ThrowIfNull(source);
        source[key] = valueToAddOrReplace;
    }

    /// <summary>Sets every pair of <paramref name="dictionary"/>, in its enumeration order.</summary>
    public static void AddOrReplaceValue<TKey, TValue>(this IDictionary<TKey, TValue> source, IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(dictionary);
        foreach (KeyValuePair<TKey, TValue> pair in dictionary)
        {
            source[pair.Key] = pair.Value;
        }
    }
}
