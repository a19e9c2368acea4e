using System;
using System.Collections.Generic;

namespace Engine.Serialization;

/// <summary>How the serializer sees a field's type: a list, a dictionary, or something it leaves out.</summary>
internal static class StoredTypes
{
    /// <summary>True for types that hold no data to store: delegates, pointers, handles, types, grids.</summary>
    public static bool IsSkipped(Type type) =>
        typeof(Delegate).IsAssignableFrom(type) || type.IsPointer || type.IsByRefLike
        || type == typeof(IntPtr) || type == typeof(UIntPtr) || typeof(Type).IsAssignableFrom(type)
        || type.IsArray && type.GetArrayRank() != 1;

    /// <summary>
    /// The element type when <paramref name="type"/> is written as a JSON array: a one-dimensional
    /// array, or a <see cref="List{T}"/> or a class derived from one (the caller leaves hooked classes out).
    /// </summary>
    public static Type? ListElement(Type type)
    {
        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        }
        return GenericBase(type, typeof(List<>)) is { } list ? list.GetGenericArguments()[0] : null;
    }

    /// <summary>
    /// True when <paramref name="type"/> is a <see cref="Dictionary{TKey,TValue}"/> (or derives from one)
    /// whose keys can be JSON names: texts, enums, ints and longs.
    /// </summary>
    public static bool IsDictionary(Type type, out Type keyType, out Type valueType)
    {
        keyType = valueType = typeof(object);
        if (GenericBase(type, typeof(Dictionary<,>)) is not { } dictionary)
        {
            return false;
        }
        Type[] args = dictionary.GetGenericArguments();
        keyType = args[0];
        valueType = args[1];
        return keyType == typeof(string) || keyType.IsEnum || keyType == typeof(int) || keyType == typeof(long);
    }

    private static Type? GenericBase(Type type, Type definition)
    {
        for (Type? t = type; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == definition)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>A readable name of a type for problem lines.</summary>
    public static string NameOf(Type type)
    {
        if (!type.IsGenericType)
        {
            return type.Name;
        }
        string name = type.Name;
        int tick = name.IndexOf('`', StringComparison.Ordinal);
        var args = new List<string>();
        foreach (Type arg in type.GetGenericArguments())
        {
            args.Add(NameOf(arg));
        }
        return (tick > 0 ? name[..tick] : name) + "<" + string.Join(", ", args) + ">";
    }
}
