using System;

namespace Engine.Serialization;

/// <summary>
/// Decides which values the serializer writes as references (<c>{"$ref": path}</c>) instead of by
/// their fields, and turns paths back into objects.
/// </summary>
public interface IReferenceResolver
{
    /// <summary>True when a value of this type is written as a reference.</summary>
    bool IsReference(Type type);

    /// <summary>The path a referenced object is known by, or null when it has none (written as null).</summary>
    string? PathOf(object reference);

    /// <summary>The object at a path asked for as <paramref name="type"/>, or null when there is none.</summary>
    object? Resolve(string path, Type type);
}
