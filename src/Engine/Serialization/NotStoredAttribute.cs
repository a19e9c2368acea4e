using System;

namespace Engine.Serialization;

/// <summary>Keeps a public instance field out of storage and out of clones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute
{
}
