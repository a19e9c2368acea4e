using System;
using System.Reflection;
using Engine.Serialization;

namespace Kestavel.Core.Extensions;

/// <summary>Marker and storage tests on fields.</summary>
public static class FieldInfoExtensions
{
    /// <summary>True when the field itself carries a <typeparamref name="T"/> marker.</summary>
    public static bool HasAttribute<T>(this FieldInfo field)
        where T : Attribute
    {
        ArgumentNullException.ThrowIfNull(field);
        return field.IsDefined(typeof(T), inherit: false);
    }

    /// <summary>True for a field marked <see cref="StoredAttribute"/>, or a public field not marked <see cref="NotStoredAttribute"/>.</summary>
    public static bool IsSerialized(this FieldInfo field)
    {
        ArgumentNullException.ThrowIfNull(field);
        if (field.HasAttribute<StoredAttribute>())
        {
            return true;
        }
        return field.IsPublic && !field.HasAttribute<NotStoredAttribute>();
    }
}
