using System;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Read and write access to one float property of one object, made once when a clip or tween is bound and then
/// used every frame without allocating. Writes to an owner that has been destroyed are dropped.
/// </summary>
public sealed class AnimatedProperty
{
    private readonly Func<float> _get;
    private readonly Action<float> _set;

    /// <summary>An accessor of the property <paramref name="name"/> of <paramref name="owner"/>.</summary>
    public AnimatedProperty(PlatformObject owner, string name, Func<float> get, Action<float> set)
    {
        Owner = owner ?? throw new ArgumentNullException(nameof(owner));
        Name = name ?? throw new ArgumentNullException(nameof(name));
        _get = get ?? throw new ArgumentNullException(nameof(get));
        _set = set ?? throw new ArgumentNullException(nameof(set));
    }

    /// <summary>The object whose property this is.</summary>
    public PlatformObject Owner { get; }

    /// <summary>The property's canonical name ("localPosition.x", "color.a").</summary>
    public string Name { get; }

    /// <summary>True while the owner has not been destroyed.</summary>
    public bool IsAlive => !Owner.IsDestroyed;

    /// <summary>The current value.</summary>
    public float Get() => _get();

    /// <summary>Writes a value, unless the owner has been destroyed.</summary>
    public void Set(float value)
    {
        if (!Owner.IsDestroyed)
        {
            _set(value);
        }
    }

    /// <inheritdoc />
    public override string ToString() => $"{Owner.Name}.{Name}";
}
