using System;
using Engine.Objects;
using Engine.Serialization;

namespace Engine.Resources;

/// <summary>The serializer's default references: platform objects by the resource path they were loaded from.</summary>
public sealed class ResourceReferences : IReferenceResolver
{
    /// <summary>The one instance.</summary>
    public static ResourceReferences Instance { get; } = new();

    private ResourceReferences()
    {
    }

    /// <inheritdoc />
    public bool IsReference(Type type) => typeof(PlatformObject).IsAssignableFrom(type);

    /// <inheritdoc />
    public string? PathOf(object reference) => Resources.PathOf(reference);

    /// <inheritdoc />
    public object? Resolve(string path, Type type) => Resources.Load(path, type);
}
