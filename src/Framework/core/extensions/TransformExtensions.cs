using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Kestavel.Core.Helpers;

/// <summary>Components found on the direct children of a transform.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Lazily, for each direct child in order, its first component that is a <typeparamref name="T"/>; children
    /// without one are skipped. The sequence can be enumerated again; resetting an enumeration is not supported.
    /// </summary>
    public static IEnumerable<T> GetComponentsFromTransform<T>(this Transform transform)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(transform);
        return ChildComponents<T>(transform);
    }

    /// <summary><see cref="GetComponentsFromTransform{T}"/> seen as platform objects.</summary>
    public static IEnumerable<PlatformObject> GetComponentsAsObjectsFromTransform<T>(this Transform transform)
        where T : class
    {
        foreach (T component in transform.GetComponentsFromTransform<T>())
        {
            yield return (PlatformObject)(object)component;
        }
    }

    private static IEnumerable<T> ChildComponents<T>(Transform transform)
        where T : class
    {
        for (int i = 0; i < transform.ChildCount; i++)
        {
            T? component = transform.GetChild(i).SceneObject.GetComponent<T>();
            if (component is not null)
            {
                yield return component;
            }
        }
    }
}
