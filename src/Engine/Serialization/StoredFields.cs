using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;

namespace Engine.Serialization;

/// <summary>
/// The stored fields of a type: public instance fields not marked <see cref="NotStoredAttribute"/>,
/// and non-public instance fields marked <see cref="StoredAttribute"/>, base classes first.
/// </summary>
public static class StoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_cache = new();

    /// <summary>The stored fields of <paramref name="type"/>, in declaration order, base types first.</summary>
    public static IReadOnlyList<FieldInfo> Of(Type type) => s_cache.GetOrAdd(type, Collect);

    /// <summary>True when the field is stored by the rules above.</summary>
    public static bool IsStored(FieldInfo field)
    {
        if (field.IsStatic || field.IsLiteral || field.IsInitOnly && !field.IsPublic)
        {
            return false;
        }
        if (field.IsPublic)
        {
            return field.GetCustomAttribute<NotStoredAttribute>() is null && !field.IsInitOnly;
        }
        return field.GetCustomAttribute<StoredAttribute>() is not null;
    }

    private static FieldInfo[] Collect(Type type)
    {
        var chain = new Stack<Type>();
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            chain.Push(t);
        }
        var fields = new List<FieldInfo>();
        while (chain.Count > 0)
        {
            Type t = chain.Pop();
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsStored(field))
                {
                    fields.Add(field);
                }
            }
        }
        return fields.ToArray();
    }
}
