/*
 * Copies a living scene object tree, or a single data object, so that references inside the result
 * point at the new objects instead of the originals. Clone makes one cloner per call, and its
 * _copies map from original to copy is the state that the steps share. For a tree, CopyObject
 * first builds and records the objects and components; stored fields are filled afterwards, since
 * a field may refer to any part of the tree. CopyValue decides whether a value is mapped, shared
 * or copied, and the container and object copiers call back into it for their contents.
 */
using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Components;
using Engine.Events;
using Engine.Scenes;
using Engine.Serialization;

namespace Engine.Objects;

/// <summary>
/// Copies a scene object tree (or a single data object) for <see cref="PlatformObject.Instantiate{T}"/>.
/// Stored field values are copied by these rules: platform objects of the copied tree are replaced by their
/// copies and other platform objects are shared; delegates and scene-event listeners whose target is a
/// platform object of the tree are bound to its copy (others, closures included, are kept); arrays, lists and
/// dictionaries are copied element by element; objects with serialization hooks are copied as the serializer
/// moves them (store hook on the original, stored fields copied, load hook on the copy), even when they are
/// lists or dictionaries; objects of plain classes and structs outside the System namespaces are copied field
/// by field through their stored fields; everything else is shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Remembers the answers of NeedsDeepCopy across clones; the answer depends on the type alone,
    /// so it can be kept for the run.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> s_deepValueTypes = new();

    /// <summary>
    /// Keyed by reference, so two equal but distinct objects get a copy each. A copy is entered
    /// before its contents are copied: cycles then end at the lookup, and an object reached twice
    /// is copied once.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The scene objects made by this cloner, which lets CopyObject recognise its own output among
    /// the children it walks.
    /// </summary>
    private readonly HashSet<SceneObject> _copiedObjects = new();

    private Cloner()
    {
    }

    /// <summary>Copies <paramref name="original"/> as described on <see cref="PlatformObject.Instantiate{T}"/>.</summary>
    public static PlatformObject Clone(PlatformObject original, Transform? parent)
    {
        if (!PlatformObject.IsAlive(original))
        {
            throw new ArgumentException("The object to copy is missing or destroyed.", nameof(original));
        }
        if (parent is not null && !PlatformObject.IsAlive(parent))
        {
            throw new ArgumentException("The parent of the copy has been destroyed.", nameof(parent));
        }
        var cloner = new Cloner();
        switch (original)
        {
            case SceneObject obj:
                return cloner.CloneTree(obj, parent);
            case Component component:
                // A component cannot be copied alone: the tree of its scene object is copied, and
                // the counterpart is then looked up.
                cloner.CloneTree(component.SceneObject, parent);
                return (PlatformObject)cloner._copies[component];
            default:
                return cloner.CloneData(original);
        }
    }

    private SceneObject CloneTree(SceneObject original, Transform? parent)
    {
        var pairs = new List<(Component Original, Component Copy)>();
        Scene? scene = parent is not null ? parent.SceneObject.Scene : SceneManager.SceneForNewObjects;
        // Holds back the hooks of the new components until their fields are filled; otherwise
        // Awake could run on a half-made copy.
        LifeCycle.BeginDeferral();
        try
        {
            SceneObject root = CopyObject(original, scene, parent, pairs);
            if (parent is null)
            {
                // CopyObject gave the root the original's local values. Without a parent, local
                // and world placement coincide, so the world values replace them.
                root.Transform.LocalPosition = original.Transform.Position;
                root.Transform.LocalRotation = original.Transform.Rotation;
            }
            // Runs after the whole tree exists, so a field of the first component can already be
            // mapped to the copy of the last.
            foreach ((Component source, Component copy) in pairs)
            {
                CopyStoredFields(source, copy);
            }
            return root;
        }
        catch
        {
            // A copy that could not be completed is not left in the scene.
            if (_copies.TryGetValue(original, out object? partial))
            {
                PlatformObject.DestroyImmediate((SceneObject)partial);
            }
            // The finally block runs after this handler's cleanup, so the partial copy is
            // destroyed while hooks are still deferred.
            throw;
        }
        finally
        {
            LifeCycle.EndDeferral();
        }
    }

    private SceneObject CopyObject(SceneObject original, Scene? scene, Transform? parent, List<(Component, Component)> pairs)
    {
        var copy = new SceneObject(original.Name, scene, parent, original.ActiveSelf)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsStatic = original.IsStatic,
            Flags = original.Flags,
        };
        _copies[original] = copy;
        _copiedObjects.Add(copy);
        for (int i = 0; i < original.ComponentCount; i++)
        {
            Component source = original.GetComponentAt(i);
            // The constructor has already made a plain Transform at index 0, so that one is
            // reused; a derived transform goes through AddCopiedComponent, which swaps it in.
            Component target = i == 0 && source.GetType() == typeof(Transform)
                ? copy.Transform
                : copy.AddCopiedComponent(source.GetType());
            target.SetEnabledBeforeAwake(source.Enabled);
            _copies[source] = target;
            pairs.Add((source, target));
        }
        // Must follow the loop, which may have replaced copy.Transform by a derived one.
        copy.Transform.CopyLocalValues(original.Transform);
        // The constructor has already attached the copy to its parent. Copying A under its own
        // child B makes the new A a child of B, and without the check below the walk through B
        // would copy it again without end.
        for (int i = 0; i < original.Transform.ChildCount; i++)
        {
            // A copy placed inside the tree it copies is not copied again.
            SceneObject child = original.Transform.GetChild(i).SceneObject;
            if (!_copiedObjects.Contains(child))
            {
                CopyObject(child, scene, copy.Transform, pairs);
            }
        }
        return copy;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not; the parent given to Clone plays no part
    /// here.
    /// </summary>
    private PlatformObject CloneData(PlatformObject original)
    {
        var copy = (PlatformObject)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copy.Name = original.Name;
        copy.Flags = original.Flags;
        _copies[original] = copy;
        CopyStoredFields(original, copy);
        return copy;
    }

    private void CopyStoredFields(object source, object target)
    {
        foreach (FieldInfo field in StoredFields.Of(source.GetType()))
        {
            field.SetValue(target, CopyValue(field.GetValue(source)));
        }
    }

    /// <summary>
    /// The order of the cases matters: platform objects are only mapped or shared here, never
    /// copied, and delegates are rebound before the general rules see them.
    /// </summary>
    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
            case string:
                return value;
            case PlatformObject platformObject:
                return _copies.TryGetValue(platformObject, out object? mapped) ? mapped : platformObject;
            case Delegate handler:
                return Remap(handler);
        }
        Type type = value.GetType();
        if (type.IsValueType)
        {
            // The box is both source and target: each stored field is read, copied and written
            // back, while other fields keep their values.
            return NeedsDeepCopy(type) ? CopyFields(value, value) : value;
        }
        if (_copies.TryGetValue(value, out object? known))
        {
            return known;
        }
        // The first match wins. Hooks come before the containers, so a hooked list is copied
        // through its fields. Only exact List and Dictionary types match; a HashSet falls to the
        // System rule and is shared.
        return value switch
        {
            ISerializationHooks hooked => CopyHooked(hooked, type),
            Array array => CopyArray(array),
            IList list when IsGeneric(type, typeof(List<>)) => CopyList(list, type),
            IDictionary dictionary when IsGeneric(type, typeof(Dictionary<,>)) => CopyDictionary(dictionary, type),
            _ when IsSystemType(type) => value,
            _ => CopyPlainObject(value, type),
        };
    }

    private Array CopyArray(Array array)
    {
        Type elementType = array.GetType().GetElementType()!;
        var copy = Array.CreateInstance(elementType, array.Length);
        _copies[array] = copy;
        // These elements hold nothing to remap, so one bulk copy gives the same result without
        // boxing each element.
        if (elementType.IsPrimitive || elementType.IsEnum || elementType == typeof(string))
        {
            Array.Copy(array, copy, array.Length);
            return copy;
        }
        for (int i = 0; i < array.Length; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList list, Type type)
    {
        // The count is passed as capacity: for 3 items the new list starts empty with room for 3.
        var copy = (IList)Activator.CreateInstance(type, list.Count)!;
        _copies[list] = copy;
        foreach (object? item in list)
        {
            copy.Add(CopyValue(item));
        }
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary, Type type)
    {
        // The comparer is carried over, itself shared, so that keys match as before, for example
        // ignoring case.
        object? comparer = type.GetProperty("Comparer")!.GetValue(dictionary);
        var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
        _copies[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys are copied too, so a component of the tree used as a key becomes its copy. The
            // indexer lets a later entry win if two copied keys are equal.
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }
        return copy;
    }

    private object CopyHooked(ISerializationHooks original, Type type)
    {
        original.OnBeforeStore();
        // The store hook runs first because it may fill the stored fields that are copied here;
        // the load hook then sees them on the copy.
        object copy = CopyPlainObject(original, type);
        ((ISerializationHooks)copy).OnAfterLoad();
        return copy;
    }

    private object CopyPlainObject(object value, Type type)
    {
        // A parameterless constructor gives fields that are not stored their initial values.
        // Without one, no constructor or initialiser runs, and such fields stay zero or null.
        object copy = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
        _copies[value] = copy;
        CopyFields(value, copy);
        // Listeners are taken over separately from the stored fields, with Remap binding each
        // handler to the copied tree.
        if (copy is IListenerCopy listeners)
        {
            listeners.CopyListenersFrom(value, Remap);
        }
        return copy;
    }

    /// <summary>Copies the stored fields of <paramref name="source"/> into <paramref name="target"/> (a box for structs) and returns the target.</summary>
    private object CopyFields(object source, object target)
    {
        CopyStoredFields(source, target);
        return target;
    }

    /// <summary>
    /// Splits a combined delegate and rebuilds it in the same order: handlers on A and on an
    /// outside object become handlers on the copy of A and on the same outside object. A static
    /// handler has no target and is kept.
    /// </summary>
    private Delegate Remap(Delegate handler)
    {
        Delegate[] parts = handler.GetInvocationList();
        if (parts.Length > 1)
        {
            Delegate? combined = null;
            foreach (Delegate part in parts)
            {
                combined = Delegate.Combine(combined, Remap(part));
            }
            return combined!;
        }
        if (handler.Target is { } target && _copies.TryGetValue(target, out object? mapped))
        {
            return Delegate.CreateDelegate(handler.GetType(), mapped, handler.Method);
        }
        return handler;
    }

    /// <summary>
    /// True when a struct holds, directly or in a nested struct, a reference other than a string.
    /// Two floats and a string give false; adding an int array gives true. The recursion ends
    /// because a struct cannot contain itself.
    /// </summary>
    private static bool NeedsDeepCopy(Type valueType) => s_deepValueTypes.GetOrAdd(valueType, static t =>
    {
        if (t.IsPrimitive || t.IsEnum || IsSystemType(t))
        {
            return false;
        }
        foreach (FieldInfo field in StoredFields.Of(t))
        {
            Type fieldType = field.FieldType;
            if (fieldType == typeof(string) || fieldType.IsPrimitive || fieldType.IsEnum)
            {
                continue;
            }
            if (!fieldType.IsValueType || NeedsDeepCopy(fieldType))
            {
                return true;
            }
        }
        return false;
    });

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Matches whole namespace parts: System.Numerics counts, Systems does not, and a type without
    /// a namespace does not either.
    /// </summary>
    private static bool IsSystemType(Type type) =>
        type.Namespace is { } ns && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal));
}
