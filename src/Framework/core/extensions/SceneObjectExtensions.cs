using System;
using Engine.Components;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>Operations on scene objects: adding a component with flags and the component get-or-add.</summary>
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
}
