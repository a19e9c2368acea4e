using System;
using System.Collections.Generic;
using Engine.Inspector;

namespace Kestavel.Core.Attributes;

/// <summary>Restricts, for the editing tools, which types a field accepts.</summary>
public class TypeAttribute : PropertyDrawingAttribute
{
    /// <summary>The distinct types of the argument list, in order of first occurrence.</summary>
    public Type[] types;

    /// <summary>Creates the marker from a list of types; repeated types are kept once.</summary>
    public TypeAttribute(params Type[] types)
    {
        var distinct = new List<Type>();
        foreach (Type type in types ?? Array.Empty<Type>())
        {
            if (!distinct.Contains(type))
            {
                distinct.Add(type);
            }
        }
        this.types = distinct.ToArray();
    }
}
