using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Scenes;

namespace Engine.Objects;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active flag, a <see cref="Objects.Transform"/> and
/// ordered components. A new scene object goes to the top of the active scene (or of the scene being built);
/// a template (<see cref="CreateTemplate"/>) belongs to no scene and runs no component hooks.
/// </summary>
public sealed class SceneObject : PlatformObject
{
    /// <summary>The tag of an untagged object.</summary>
    public const string Untagged = "Untagged";

    internal readonly List<Component> Components = new(2);

    private bool _activeSelf = true;
    private int _layer;
    private string _tag = Untagged;

    /// <summary>Makes an active object at the top of the active scene (or of the scene being built).</summary>
    public SceneObject(string name = "New Object")
        : this(name, SceneManager.SceneForNewObjects)
    {
    }

    /// <summary>Makes an object in <paramref name="scene"/> (none: a template), at the top or as the last child of <paramref name="parent"/>.</summary>
    internal SceneObject(string name, Scene? scene, Transform? parent = null, bool activeSelf = true)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Scene = scene;
        _activeSelf = activeSelf;
        Transform = (Transform)Component.Construct(this, typeof(Transform));
        Components.Add(Transform);
        if (parent is null)
        {
            scene?.Roots.Add(this);
            ActiveInHierarchy = activeSelf && scene is { IsLoaded: true };
        }
        else
        {
            parent.AttachNewChild(Transform);
            ActiveInHierarchy = activeSelf && parent.SceneObject.ActiveInHierarchy;
        }
        LifeCycle.ComponentAdded(Transform);
    }

    /// <summary>Makes a template: an object outside every scene, copied into scenes with <see cref="PlatformObject.Instantiate{T}"/>.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null);

    /// <summary>The object's transform.</summary>
    public Transform Transform { get; private set; }

    /// <summary>The scene the object belongs to; null for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>True for a template or a part of one.</summary>
    public bool IsTemplate => Scene is null;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and all its parents are active and it lies in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Free text used to find and tell objects apart; "Untagged" by default.</summary>
    public string Tag
    {
        get => _tag;
        set => _tag = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Layer number, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            _layer = value;
        }
    }

    /// <summary>Marks the object as one that never moves; the Engine only keeps the flag, and copies keep it too.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Number of components, the transform included.</summary>
    public int ComponentCount => Components.Count;

    /// <summary>The component at <paramref name="index"/>, in order of addition (the transform first).</summary>
    public Component GetComponentAt(int index) => Components[index];

    /// <summary>Sets the object's own active flag; components follow the resulting activity of the hierarchy.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        _activeSelf = value;
        RefreshActivity();
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/> and returns it.</summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a new component of <paramref name="type"/> and returns it. On an active object its Awake and
    /// OnEnable run before this returns. A kind marked <see cref="OnePerObjectAttribute"/> is refused when the
    /// object already has one; a transform kind replaces the plain transform.
    /// </summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'.");
        }
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract || type.ContainsGenericParameters)
        {
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        }
        if (typeof(Transform).IsAssignableFrom(type))
        {
            return ReplaceTransform(type);
        }
        foreach (Type exclusive in ComponentTypeInfo.Of(type).ExclusiveBases)
        {
            foreach (Component existing in Components)
            {
                if (exclusive.IsInstanceOfType(existing))
                {
                    throw new InvalidOperationException(
                        $"'{Name}' already has a {existing.GetType().Name}; only one {exclusive.Name} can sit on one object.");
                }
            }
        }
        Component component = Component.Construct(this, type);
        Components.Add(component);
        LifeCycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component as a copy is being built: no one-per-object check.</summary>
    internal Component AddCopiedComponent(Type type)
    {
        if (typeof(Transform).IsAssignableFrom(type))
        {
            return ReplaceTransform(type);
        }
        Component component = Component.Construct(this, type);
        Components.Add(component);
        LifeCycle.ComponentAdded(component);
        return component;
    }

    /// <summary>First component that is a <typeparamref name="T"/> (a class, base class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>First component assignable to <paramref name="type"/>, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (Component component in Components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }
        return null;
    }

    /// <summary>Gets the first component that is a <typeparamref name="T"/>; false when there is none.</summary>
    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Replaces the content of <paramref name="results"/> by the object's components that are a <typeparamref name="T"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        AppendComponents(results);
    }

    /// <summary>Replaces the content of <paramref name="results"/> by the object's components that are a <paramref name="type"/>.</summary>
    public void GetComponents(Type type, List<Component> results)
    {
        ArgumentNullException.ThrowIfNull(type);
        results.Clear();
        foreach (Component component in Components)
        {
            if (type.IsInstanceOfType(component))
            {
                results.Add(component);
            }
        }
    }

    /// <summary>The object's components that are a <typeparamref name="T"/>, as a new array.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var results = new List<T>();
        AppendComponents(results);
        return results.ToArray();
    }

    /// <summary>First <typeparamref name="T"/> on this object or its descendants (depth first), skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        if (GetComponent<T>() is { } own)
        {
            return own;
        }
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Replaces the content of <paramref name="results"/> by the <typeparamref name="T"/> components of this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        AppendComponentsInChildren(results, includeInactive);
    }

    /// <summary>First <typeparamref name="T"/> on this object or its ancestors, nearest first, skipping inactive objects unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            if ((includeInactive || t.SceneObject.ActiveInHierarchy) && t.SceneObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Replaces the content of <paramref name="results"/> by the <typeparamref name="T"/> components of this object and its ancestors, nearest first.</summary>
    public void GetComponentsInParent<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            if (includeInactive || t.SceneObject.ActiveInHierarchy)
            {
                t.SceneObject.AppendComponents(results);
            }
        }
    }

    /// <summary>Keeps this top-level object across scene loads by moving it to the kept-objects scene.</summary>
    public void KeepAcrossSceneLoads() => SceneManager.Keep(this);

    /// <summary>The first active object of the loaded scenes with this name (ordinal), depth first, scenes in load order; or null.</summary>
    public static SceneObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (Scene scene in SceneManager.AllLoadedScenes)
        {
            foreach (SceneObject root in scene.Roots)
            {
                if (FindActive(root, name) is { } found)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes (active objects only unless asked), or null.</summary>
    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (Scene scene in SceneManager.AllLoadedScenes)
        {
            foreach (SceneObject root in scene.Roots)
            {
                if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                {
                    return found;
                }
            }
        }
        return null;
    }

    /// <summary>Replaces the content of <paramref name="results"/> by every <typeparamref name="T"/> of the loaded scenes.</summary>
    public static void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        foreach (Scene scene in SceneManager.AllLoadedScenes)
        {
            foreach (SceneObject root in scene.Roots)
            {
                root.AppendComponentsInChildren(results, includeInactive);
            }
        }
    }

    /// <summary>Recomputes the activity of this object and its descendants and runs the resulting hooks.</summary>
    internal void RefreshActivity()
    {
        List<Component> activated = ListPool<Component>.Rent();
        List<Component> deactivated = ListPool<Component>.Rent();
        try
        {
            CollectActivityChanges(activated, deactivated);
            LifeCycle.ApplyActivityChanges(activated, deactivated);
        }
        finally
        {
            ListPool<Component>.Return(activated);
            ListPool<Component>.Return(deactivated);
        }
    }

    /// <summary>Moves this object and its descendants to another scene (null: none) without touching the hierarchy.</summary>
    internal void SetSceneOfHierarchy(Scene? scene)
    {
        Scene = scene;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetSceneOfHierarchy(scene);
        }
    }

    /// <summary>True from the start of the object's destruction.</summary>
    internal bool IsBeingDestroyed { get; private set; }

    /// <summary>Marks the object as being destroyed: it reads as inactive from now on.</summary>
    internal void BeginDestruction()
    {
        IsBeingDestroyed = true;
        ActiveInHierarchy = false;
    }

    /// <summary>Puts a derived transform in place of the current one.</summary>
    internal void SwapTransform(Transform replacement) => Transform = replacement;

    private void CollectActivityChanges(List<Component> activated, List<Component> deactivated)
    {
        Transform? parent = Transform.Parent;
        bool parentActive = parent is not null
            ? parent.SceneObject.ActiveInHierarchy
            : Scene is { IsLoaded: true };
        bool active = _activeSelf && parentActive && !IsBeingDestroyed && !IsDestroyed;
        if (active == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = active;
        (active ? activated : deactivated).AddRange(Components);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.CollectActivityChanges(activated, deactivated);
        }
    }

    private Component ReplaceTransform(Type type)
    {
        if (Transform.GetType() != typeof(Transform))
        {
            throw new InvalidOperationException($"'{Name}' already has a {Transform.GetType().Name}.");
        }
        var replacement = (Transform)Component.Construct(this, type);
        Transform old = Transform;
        replacement.TakePlaceOf(old);
        Components[0] = replacement;
        Transform = replacement;
        old.MarkDestroyed();
        LifeCycle.ComponentAdded(replacement);
        return replacement;
    }

    private void AppendComponents<T>(List<T> results) where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
    }

    private void AppendComponentsInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        AppendComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.AppendComponentsInChildren(results, includeInactive);
        }
    }

    private static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }
        if (string.Equals(obj.Name, name, StringComparison.Ordinal))
        {
            return obj;
        }
        for (int i = 0; i < obj.Transform.ChildCount; i++)
        {
            if (FindActive(obj.Transform.GetChild(i).SceneObject, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
