using System;

namespace Engine.Serialization;

/// <summary>Marks a non-public instance field as stored: serialized by name and copied by clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute
{
}
