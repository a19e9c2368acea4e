using System.Collections.Generic;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>Tests over platform objects and the in-place interface test over scene objects.</summary>
public static class ObjectExtensions
{
    /// <summary>
    /// The platform's null test: true for a missing reference and for a destroyed object. Call it as
    /// <c>ObjectExtensions.IsDestroyed(obj)</c>: the object's own <c>IsDestroyed</c> property hides it.
    /// </summary>
    public static bool IsDestroyed(this PlatformObject? obj) => !PlatformObject.IsAlive(obj);

    /// <summary>
    /// Plain null test: false for a destroyed object that is still referenced. On a variable typed as a
    /// derived class the destroyed-aware <see cref="GenericsExtensions.IsNull{T}"/> is chosen instead.
    /// </summary>
    public static bool IsNull(this PlatformObject? obj) => obj is null;

    /// <summary>
    /// When <paramref name="obj"/> is not a <typeparamref name="T"/> but is a scene object, sets
    /// <paramref name="reference"/> to its first <typeparamref name="T"/> component (null when it has none).
    /// True when <paramref name="reference"/> is then a <typeparamref name="T"/>.
    /// </summary>
    public static bool ImplementsInterface<T>(this PlatformObject? obj, ref PlatformObject? reference)
        where T : class
    {
        if (obj is not T && obj is SceneObject sceneObject)
        {
            reference = sceneObject.GetComponent(typeof(T));
        }
        return reference is T;
    }

    /// <summary>
    /// In index order, replaces each entry that is not a <typeparamref name="T"/> but is a scene object by its
    /// <typeparamref name="T"/> component (null when it has none); false at the first entry that is then not a
    /// <typeparamref name="T"/>, later entries left untouched; true when all are.
    /// </summary>
    public static bool ImplementsInterface<T>(this PlatformObject?[] objects)
        where T : class => ReplaceByComponents<T>(objects);

    /// <summary>The same as the array form, replacing through the list's indexer.</summary>
    public static bool ImplementsInterface<T>(this List<PlatformObject?> objects)
        where T : class => ReplaceByComponents<T>(objects);

    private static bool ReplaceByComponents<T>(IList<PlatformObject?> objects)
        where T : class
    {
        for (int i = 0; i < objects.Count; i++)
        {
            PlatformObject? entry = objects[i];
            if (!entry.ImplementsInterface<T>(ref entry))
            {
                objects[i] = entry;
                return false;
            }
            objects[i] = entry;
        }
        return true;
    }
}
