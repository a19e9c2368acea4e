using System;
using System.IO;
using System.Reflection;
using Kestavel.Core.Cache;

namespace Kestavel.Core.Helpers;

/// <summary>Finds a type by name once per name and remembers the answer, a miss included.</summary>
public static class TypeHelper
{
    private static readonly ICache<string, Type?> typeCache = new Cache<string, Type?>();

    /// <summary>
    /// The type of that name: looked up in this library and the core library first, then in the loaded
    /// libraries in load order; null when none knows it. The answer is kept for the rest of the run.
    /// </summary>
    public static Type? GetTypeInAnyAssembly(string typeName) => typeCache.Get(typeName, Find);

    private static Type? Find(string typeName)
    {
        Type? type = TryGetType(() => Type.GetType(typeName, throwOnError: false));
        if (type is not null)
        {
            return type;
        }
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            type = TryGetType(() => assembly.GetType(typeName, throwOnError: false));
            if (type is not null)
            {
                return type;
            }
        }
        return null;
    }

    // A malformed name or an unloadable library means "not found", never an error.
    private static Type? TryGetType(Func<Type?> lookup)
    {
        try
        {
            return lookup();
        }
        catch (Exception e) when (e is ArgumentException or IOException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }
}
