using System;
using Engine.Components;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Finds the accessor of an animated property. A property is named by a path of child names below a root
/// ("" for the root itself, "Body/Label" for a grandchild), an optional component type (short or full name; a base
/// type's name matches too) and a property name (see <see cref="PropertyPath"/>).
/// </summary>
/// <remarks>
/// With a component type: the first matching component answers through <see cref="IAnimatable"/>, then, for a
/// transform, through the transform's own properties, then through its fields and properties by name.
/// Without one: the first <see cref="IAnimatable"/> component of the object that knows the name answers, then the
/// transform's own properties ("localPosition.x", "localScale.y", "localEulerAngles.z").
/// </remarks>
public static class PropertyBinding
{
    /// <summary>The accessor, or null when the object, the component or the property is not there.</summary>
    public static AnimatedProperty? Find(SceneObject root, string relativePath, string? componentType, string propertyName)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(propertyName);
        SceneObject? target = FindObject(root, relativePath);
        if (target is null)
        {
            return null;
        }
        string canonical = PropertyPath.Canonical(propertyName);
        if (string.IsNullOrWhiteSpace(componentType))
        {
            for (int i = 0; i < target.ComponentCount; i++)
            {
                if (target.GetComponentAt(i) is IAnimatable animatable && animatable.FindAnimatedProperty(canonical) is { } found)
                {
                    return found;
                }
            }
            return TransformProperties.Bind(target.Transform, canonical);
        }
        for (int i = 0; i < target.ComponentCount; i++)
        {
            Component component = target.GetComponentAt(i);
            if (IsOfType(component.GetType(), componentType.Trim()))
            {
                return Find(component, propertyName);
            }
        }
        return null;
    }

    /// <summary>The accessor of a property of one component (through <see cref="IAnimatable"/>, the transform's own properties, then its members), or null.</summary>
    public static AnimatedProperty? Find(Component component, string propertyName)
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(propertyName);
        string canonical = PropertyPath.Canonical(propertyName);
        if (component is IAnimatable animatable && animatable.FindAnimatedProperty(canonical) is { } found)
        {
            return found;
        }
        if (component is Transform transform && TransformProperties.Bind(transform, canonical) is { } own)
        {
            return own;
        }
        return MemberProperties.Bind(component, propertyName);
    }

    /// <summary>The object at a path of child names below <paramref name="root"/> ("" or null: the root), or null.</summary>
    public static SceneObject? FindObject(SceneObject root, string? relativePath)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (string.IsNullOrEmpty(relativePath))
        {
            return root;
        }
        Transform? current = root.Transform;
        foreach (string part in relativePath.Split('/'))
        {
            if (part.Length == 0)
            {
                continue;
            }
            current = current.FindChild(part);
            if (current is null)
            {
                return null;
            }
        }
        return current.SceneObject;
    }

    private static bool IsOfType(Type type, string name)
    {
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            if (t.Name == name || t.FullName == name)
            {
                return true;
            }
        }
        return false;
    }
}
