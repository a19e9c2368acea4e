using System;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>Operations on the transforms of components.</summary>
public static class ComponentExtensions
{
    /// <summary>Destroys, at the end of the frame, the scene object of every direct child; returns the transform.</summary>
    public static Transform DeleteAllChildren(this Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        for (int i = 0; i < transform.ChildCount; i++)
        {
            PlatformObject.Destroy(transform.GetChild(i).SceneObject);
        }
        return transform;
    }
}
