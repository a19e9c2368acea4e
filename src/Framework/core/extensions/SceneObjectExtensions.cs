using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>Operations on scene objects: components with flags, get-or-add, lookup by assignable type, parenting and layers.</summary>
public static partial class SceneObjectExtensions
{
    /// <summary>Adds a new component of <paramref name="type"/>, sets its object flags and returns it.</summary>
    public static Component AddComponent(this SceneObject sceneObject, Type type, ObjectFlags flags = ObjectFlags.None)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        Component component = sceneObject.AddComponent(type);
        component.Flags = flags;
        return component;
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>, sets its object flags and returns it.</summary>
    public static T AddComponent<T>(this SceneObject sceneObject, ObjectFlags flags = ObjectFlags.None)
        where T : Component => (T)sceneObject.AddComponent(typeof(T), flags);

    /// <summary>
    /// The object's component of <paramref name="type"/>; when it has none (a destroyed one counts as none),
    /// adds one with the given flags and reports it through <paramref name="added"/>. An existing component keeps its flags.
    /// </summary>
    public static Component GetOrAddComponent(this SceneObject sceneObject, Type type, out bool added, ObjectFlags flags = ObjectFlags.None)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        ArgumentNullException.ThrowIfNull(type);
        Component? existing = sceneObject.GetComponent(type);
        if (PlatformObject.IsAlive(existing))
        {
            added = false;
            return existing!;
        }
        added = true;
        return sceneObject.AddComponent(type, flags);
    }

    /// <summary>The object's component of <paramref name="type"/>, added with the given flags when it has none.</summary>
    public static Component GetOrAddComponent(this SceneObject sceneObject, Type type, ObjectFlags flags = ObjectFlags.None) =>
        sceneObject.GetOrAddComponent(type, out _, flags);

    /// <summary>The object's <typeparamref name="T"/> component, added with the given flags when it has none.</summary>
    public static T GetOrAddComponent<T>(this SceneObject sceneObject, out bool added, ObjectFlags flags = ObjectFlags.None)
        where T : Component => (T)sceneObject.GetOrAddComponent(typeof(T), out added, flags);

    /// <summary>The object's <typeparamref name="T"/> component, added with the given flags when it has none.</summary>
    public static T GetOrAddComponent<T>(this SceneObject sceneObject, ObjectFlags flags = ObjectFlags.None)
        where T : Component => (T)sceneObject.GetOrAddComponent(typeof(T), out _, flags);

    /// <summary>
    /// For a component type, the object's first component of that type; for an interface or any other type, the
    /// first live component assignable to it. Null when there is none.
    /// </summary>
    public static Component? GetAssignableComponent(this SceneObject sceneObject, Type type)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        ArgumentNullException.ThrowIfNull(type);
        if (IsComponentType(type))
        {
            return sceneObject.GetComponent(type);
        }
        foreach (Component component in sceneObject.GetAssignableComponentsDeep(type))
        {
            return component;
        }
        return null;
    }

    /// <summary><see cref="GetAssignableComponent(SceneObject, Type)"/> for <typeparamref name="T"/>, cast to it.</summary>
    public static T? GetAssignableComponent<T>(this SceneObject sceneObject) =>
        (T?)(object?)sceneObject.GetAssignableComponent(typeof(T));

    /// <summary>
    /// For a component type, all the object's components of that type; otherwise
    /// <see cref="GetAssignableComponentsDeep"/>.
    /// </summary>
    public static IEnumerable<Component> GetAssignableComponents(this SceneObject sceneObject, Type type)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        ArgumentNullException.ThrowIfNull(type);
        if (!IsComponentType(type))
        {
            return sceneObject.GetAssignableComponentsDeep(type);
        }
        var components = new List<Component>();
        for (int i = 0; i < sceneObject.ComponentCount; i++)
        {
            Component component = sceneObject.GetComponentAt(i);
            if (type.IsInstanceOfType(component))
            {
                components.Add(component);
            }
        }
        return components;
    }

    /// <summary><see cref="GetAssignableComponents(SceneObject, Type)"/> for <typeparamref name="T"/>, each cast to it.</summary>
    public static IEnumerable<T> GetAssignableComponents<T>(this SceneObject sceneObject)
    {
        foreach (Component component in sceneObject.GetAssignableComponents(typeof(T)))
        {
            yield return (T)(object)component;
        }
    }

    /// <summary>
    /// Lazily, the object's live components, in component order, whose run-time type is assignable to
    /// <paramref name="type"/>.
    /// </summary>
    public static IEnumerable<Component> GetAssignableComponentsDeep(this SceneObject sceneObject, Type type)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        ArgumentNullException.ThrowIfNull(type);
        return AssignableComponents(sceneObject, type);
    }

    /// <summary>Moves the child under the parent, keeping the child's local position, rotation and scale.</summary>
    public static void SetParentKeepingLocalTransform(this SceneObject child, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(child);
        ArgumentNullException.ThrowIfNull(parent);
        Transform transform = child.Transform;
        Vector3 localPosition = transform.LocalPosition;
        Quaternion localRotation = transform.LocalRotation;
        Vector3 localScale = transform.LocalScale;
        transform.SetParent(parent.Transform);
        transform.LocalPosition = localPosition;
        transform.LocalRotation = localRotation;
        transform.LocalScale = localScale;
    }

    /// <summary>Sets the object's layer and, when <paramref name="deep"/>, every descendant's, depth first.</summary>
    public static void SetLayer(this SceneObject sceneObject, int layer, bool deep = true)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        sceneObject.Layer = layer;
        if (!deep)
        {
            return;
        }
        Transform transform = sceneObject.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).SceneObject.SetLayer(layer, true);
        }
    }

    private static bool IsComponentType(Type type) => typeof(Component).IsAssignableFrom(type);

    private static IEnumerable<Component> AssignableComponents(SceneObject sceneObject, Type type)
    {
        for (int i = 0; i < sceneObject.ComponentCount; i++)
        {
            Component component = sceneObject.GetComponentAt(i);
            if (!component.IsDestroyed && type.IsInstanceOfType(component))
            {
                yield return component;
            }
        }
    }
}
