using System;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>One curve of a clip with the property it drives (see <see cref="PropertyBinding"/> for how it is found).</summary>
public sealed class CurveBinding
{
    [Stored] private string path = string.Empty;
    [Stored] private string componentType = string.Empty;
    [Stored] private string propertyName = string.Empty;
    [Stored] private AnimationCurve curve = new();

    /// <summary>An empty binding (for the serializer).</summary>
    public CurveBinding()
    {
    }

    /// <summary>A binding of <paramref name="curve"/> to a property.</summary>
    public CurveBinding(string path, string? componentType, string propertyName, AnimationCurve curve)
    {
        this.path = path ?? string.Empty;
        this.componentType = componentType ?? string.Empty;
        this.propertyName = propertyName ?? throw new ArgumentNullException(nameof(propertyName));
        this.curve = curve ?? throw new ArgumentNullException(nameof(curve));
    }

    /// <summary>Child names from the animated root to the object ("" for the root).</summary>
    public string Path => path ?? string.Empty;

    /// <summary>Short or full name of the component type; empty for the transform or any animatable component.</summary>
    public string ComponentType => componentType ?? string.Empty;

    /// <summary>The property's name as stored ("m_LocalScale.x" or "localScale.x").</summary>
    public string PropertyName => propertyName ?? string.Empty;

    /// <summary>The property's canonical name.</summary>
    public string CanonicalName => PropertyPath.Canonical(PropertyName);

    /// <summary>The curve.</summary>
    public AnimationCurve Curve => curve ??= new AnimationCurve();

    /// <summary>True when this binding drives the same property as the given one.</summary>
    public bool SameTarget(string otherPath, string? otherComponentType, string otherPropertyName) =>
        string.Equals(Path, otherPath ?? string.Empty, StringComparison.Ordinal)
        && string.Equals(ComponentType, otherComponentType ?? string.Empty, StringComparison.Ordinal)
        && string.Equals(CanonicalName, PropertyPath.Canonical(otherPropertyName), StringComparison.Ordinal);
}
