using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Serialization;

/// <summary>Finds a type by its full name in every loaded library.</summary>
public static class TypeLookup
{
    private static readonly ConcurrentDictionary<string, Type?> s_cache = new(StringComparer.Ordinal);

    /// <summary>The type whose full name is <paramref name="fullName"/>, or null when no loaded library has it.</summary>
    public static Type? Find(string fullName)
    {
        if (string.IsNullOrWhiteSpace(fullName))
        {
            return null;
        }
        if (s_cache.TryGetValue(fullName, out Type? cached) && cached is not null)
        {
            return cached;
        }
        // A miss is not cached: a library loaded later may bring the type.
        Type? found = Search(fullName);
        if (found is not null)
        {
            s_cache[fullName] = found;
        }
        return found;
    }

    private static Type? Search(string fullName)
    {
        Type? type = Type.GetType(fullName, throwOnError: false);
        if (type is not null)
        {
            return type;
        }
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            type = assembly.GetType(fullName, throwOnError: false);
            if (type is not null)
            {
                return type;
            }
        }
        return null;
    }
}
