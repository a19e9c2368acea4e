using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a scene object, with the scene object's settings and component queries.</summary>
public class SceneObjectHolder : UClassHolder<SceneObject>
{
    /// <summary>Sets the held object's layer.</summary>
    public void SetLayer(int layer) => Value.Layer = layer;

    /// <summary>Sets the held object's static flag.</summary>
    public void SetIsStatic(bool isStatic) => Value.IsStatic = isStatic;

    /// <summary>Sets the held object's tag.</summary>
    public void SetTag(string tag) => Value.Tag = tag;

    /// <summary>Activates or deactivates the held object.</summary>
    public void SetActive(bool active) => Value.SetActive(active);

    /// <summary>Fills <paramref name="results"/> with the held object's components of a type.</summary>
    public void GetComponents(Type type, List<Component> results) => Value.GetComponents(type, results);

    /// <summary>Fills <paramref name="results"/> with the held object's <typeparamref name="T"/> components.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class => Value.GetComponents(results);

    /// <summary>Fills <paramref name="results"/> with the <typeparamref name="T"/> components of the held object and its descendants.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
        where T : class => Value.GetComponentsInChildren(results, includeInactive);

    /// <summary>Fills <paramref name="results"/> with the active <typeparamref name="T"/> components of the held object and its descendants.</summary>
    public void GetComponentsInChildren<T>(List<T> results)
        where T : class => Value.GetComponentsInChildren(results);

    /// <summary>Fills <paramref name="results"/> with the <typeparamref name="T"/> components of the held object and its ancestors.</summary>
    public void GetComponentsInParent<T>(bool includeInactive, List<T> results)
        where T : class => Value.GetComponentsInParent(results, includeInactive);
}
