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
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> s_byName = new();

    /// <summary>The stored fields of <paramref name="type"/>, in declaration order, base types first.</summary>
    public static IReadOnlyList<FieldInfo> Of(Type type) => s_cache.GetOrAdd(type, Collect);

    /// <summary>
    /// The stored field of <paramref name="type"/> under a stored name (case-sensitive), or null.
    /// When a derived class hides a base field of the same name, the derived field is found.
    /// </summary>
    public static FieldInfo? Find(Type type, string storedName) =>
        s_byName.GetOrAdd(type, CollectByName).TryGetValue(storedName, out FieldInfo? field) ? field : null;

    /// <summary>The value of <paramref name="target"/>'s stored field <paramref name="storedName"/>, as scene data reads it.</summary>
    public static T? GetValue<T>(object target, string storedName)
    {
        ArgumentNullException.ThrowIfNull(target);
        return (T?)Require(target.GetType(), storedName).GetValue(target);
    }

    /// <summary>Sets <paramref name="target"/>'s stored field <paramref name="storedName"/>, as scene data writes it.</summary>
    public static void SetValue(object target, string storedName, object? value)
    {
        ArgumentNullException.ThrowIfNull(target);
        Require(target.GetType(), storedName).SetValue(target, value);
    }

    /// <summary>
    /// The name a field is stored under: its declared name (a keyword field <c>@params</c> is "params"),
    /// or the property name for the backing field of an auto-property marked <c>[field: Stored]</c>.
    /// </summary>
    public static string NameOf(FieldInfo field)
    {
        string name = field.Name;
        if (name.Length > 2 && name[0] == '<')
        {
            int end = name.IndexOf('>', StringComparison.Ordinal);
            if (end > 1)
            {
                return name.Substring(1, end - 1);
            }
        }
        return name;
    }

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

    private static FieldInfo Require(Type type, string storedName)
    {
        ArgumentNullException.ThrowIfNull(storedName);
        return Find(type, storedName)
            ?? throw new ArgumentException($"{type.Name} has no stored field named '{storedName}'.", nameof(storedName));
    }

    private static Dictionary<string, FieldInfo> CollectByName(Type type)
    {
        var map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        foreach (FieldInfo field in Of(type))
        {
            map[NameOf(field)] = field;
        }
        return map;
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
