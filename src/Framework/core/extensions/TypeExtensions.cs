using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kestavel.Core.Extensions;

/// <summary>Names, instantiability and assignability of types.</summary>
public static class TypeExtensions
{
    private const BindingFlags InstanceFieldFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, string> typeAlias = new()
    {
        { typeof(bool), "bool" },
        { typeof(byte), "byte" },
        { typeof(char), "char" },
        { typeof(decimal), "decimal" },
        { typeof(double), "double" },
        { typeof(float), "float" },
        { typeof(int), "int" },
        { typeof(long), "long" },
        { typeof(object), "object" },
        { typeof(sbyte), "sbyte" },
        { typeof(short), "short" },
        { typeof(string), "string" },
        { typeof(uint), "uint" },
        { typeof(ulong), "ulong" },
        { typeof(void), "void" },
    };

    /// <summary>The language alias of a built-in type ("int"), or the type's short name.</summary>
    public static string NameOrAlias(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return typeAlias.TryGetValue(type, out string? alias) ? alias : type.Name;
    }

    /// <summary>True when the type has a language alias.</summary>
    public static bool HasAlias(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return typeAlias.ContainsKey(type);
    }

    /// <summary>
    /// The short name split into words at every character that is not a lower-case letter, words after the first
    /// lower-cased with the culture current at the call: "BoolHolder" gives "Bool holder".
    /// </summary>
    public static string HumanReadableName(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        CultureInfo culture = CultureInfo.CurrentCulture;
        var words = new List<string>();
        var word = new StringBuilder();
        foreach (char c in type.Name)
        {
            if (char.IsLower(c))
            {
                word.Append(c);
                continue;
            }
            if (word.Length > 0)
            {
                words.Add(word.ToString());
                word.Clear();
            }
            word.Append(words.Count > 0 ? char.ToLower(c, culture) : c);
        }
        if (word.Length > 0)
        {
            words.Add(word.ToString());
        }
        return string.Join(' ', words);
    }

    /// <summary>The type's public and non-public instance fields.</summary>
    public static FieldInfo[] GetInstanceFields(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.GetFields(InstanceFieldFlags);
    }

    /// <summary>True for an interface, an abstract type or a type with open generic parameters.</summary>
    public static bool IsTriviallyNotInstantiable(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.IsInterface || type.IsAbstract || type.ContainsGenericParameters;
    }

    /// <summary>True when the type can be instantiated and has a public instance constructor taking <paramref name="types"/>.</summary>
    public static bool IsInstantiable(this Type type, Type[] types) =>
        !type.IsTriviallyNotInstantiable() && type.GetConstructor(types) is not null;

    /// <summary>True when the type can be instantiated and has a constructor taking <paramref name="types"/> under <paramref name="bindingAttr"/>.</summary>
    public static bool IsInstantiable(this Type type, BindingFlags bindingAttr, Type[] types) =>
        !type.IsTriviallyNotInstantiable() && type.GetConstructor(bindingAttr, types) is not null;

    /// <summary>The same, with a binder and parameter modifiers.</summary>
    public static bool IsInstantiable(this Type type, BindingFlags bindingAttr, Binder? binder, Type[] types, ParameterModifier[]? modifiers) =>
        !type.IsTriviallyNotInstantiable() && type.GetConstructor(bindingAttr, binder, types, modifiers) is not null;

    /// <summary>The same, with a binder, calling conventions and parameter modifiers.</summary>
    public static bool IsInstantiable(
        this Type type, BindingFlags bindingAttr, Binder? binder, CallingConventions callConvention, Type[] types, ParameterModifier[]? modifiers) =>
        !type.IsTriviallyNotInstantiable() && type.GetConstructor(bindingAttr, binder, callConvention, types, modifiers) is not null;

    /// <summary>
    /// True when a <typeparamref name="T"/> can be assigned to the type. <c>type.IsAssignableFrom&lt;T&gt;()</c> reaches this
    /// one: Type's own IsAssignableFrom takes the other type as an argument.
    /// </summary>
    public static bool IsAssignableFrom<T>(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.IsAssignableFrom(typeof(T));
    }

    /// <summary>
    /// Assignability that also compares generic arguments: for a generic type, <paramref name="otherType"/> must implement the
    /// generic interface (an interface counts as implementing itself) or share the generic definition, and its own generic
    /// arguments must equal the type's, in order. For a non-generic type, plain assignability.
    /// </summary>
    public static bool IsAssignableFromGeneric(this Type type, Type otherType)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(otherType);
        if (!type.IsGenericType)
        {
            return type.IsAssignableFrom(otherType);
        }

        Type definition = type.GetGenericTypeDefinition();
        if (type.IsInterface)
        {
            if (!ImplementsGenericInterface(otherType, definition))
            {
                return false;
            }
        }
        else if (!otherType.IsGenericType || !definition.IsAssignableFrom(otherType.GetGenericTypeDefinition()))
        {
            return false;
        }

        Type[] arguments = type.GetGenericArguments();
        Type[] otherArguments = otherType.GetGenericArguments();
        if (arguments.Length != otherArguments.Length)
        {
            return false;
        }
        for (int i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] != otherArguments[i])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary><see cref="IsAssignableFromGeneric(Type, Type)"/> with <typeparamref name="T"/> as the other type.</summary>
    public static bool IsAssignableFromGeneric<T>(this Type type) => type.IsAssignableFromGeneric(typeof(T));

    /// <summary>True when <paramref name="enumerable"/> contains the element (default equality).</summary>
    public static bool IsIn<T>(this T element, IEnumerable<T> enumerable)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        foreach (T item in enumerable)
        {
            if (EqualityComparer<T>.Default.Equals(item, element))
            {
                return true;
            }
        }
        return false;
    }

    private static bool ImplementsGenericInterface(Type otherType, Type interfaceDefinition)
    {
        if (otherType.IsInterface && otherType.IsGenericType && interfaceDefinition.IsAssignableFrom(otherType.GetGenericTypeDefinition()))
        {
            return true;
        }
        foreach (Type implemented in otherType.GetInterfaces())
        {
            if (implemented.IsGenericType && interfaceDefinition.IsAssignableFrom(implemented.GetGenericTypeDefinition()))
            {
                return true;
            }
        }
        return false;
    }
}
