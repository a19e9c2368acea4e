using System;

namespace Kestavel.Core.Attributes;

/// <summary>A <see cref="TypeAttribute"/> under another name.</summary>
public sealed class TypeConstraintAttribute : TypeAttribute
{
    /// <summary>Creates the marker from a list of types.</summary>
    public TypeConstraintAttribute(params Type[] types)
        : base(types)
    {
    }
}
