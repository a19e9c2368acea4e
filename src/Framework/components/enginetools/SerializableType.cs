using System;
using Engine.Serialization;
using Kestavel.Core.Helpers;

namespace Kestavel.Core.EngineTools;

/// <summary>A reference to a type stored by its full name.</summary>
public class SerializableType
{
    [Stored] private string fullName = string.Empty;

    /// <summary>A reference to the type of that full name (stored unchanged).</summary>
    public SerializableType(string fullName)
    {
        this.fullName = fullName;
    }

    /// <summary>A reference to <paramref name="type"/>.</summary>
    public SerializableType(Type? type)
    {
        Type = type;
    }

    // For the serializer.
    private SerializableType()
    {
    }

    /// <summary>The stored full name (namespace and name).</summary>
    public string FullName
    {
        get => fullName;
        set => fullName = value;
    }

    /// <summary>The type of <see cref="FullName"/> in any loaded library, or null; writing stores the type's full name, or "" for none.</summary>
    public Type? Type
    {
        get => string.IsNullOrEmpty(fullName) ? null : TypeHelper.GetTypeInAnyAssembly(fullName);
        set => fullName = value?.FullName ?? string.Empty;
    }

    /// <summary>The referenced type.</summary>
    public static implicit operator Type?(SerializableType serializableType) => serializableType.Type;

    /// <summary>A new reference to <paramref name="type"/>.</summary>
    public static implicit operator SerializableType(Type? type) => new(type);
}
