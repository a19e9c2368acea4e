using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// The animatable properties of one component type, registered once (usually in a static field) as a name with a
/// getter and a setter; <see cref="Bind"/> makes the accessor for one component.
/// </summary>
/// <example><code>
/// static readonly AnimatedPropertyTable&lt;Image&gt; Properties = new AnimatedPropertyTable&lt;Image&gt;()
///     .Add("color.a", i =&gt; i.Color.A, (i, v) =&gt; i.Color = i.Color with { A = v });
/// public AnimatedProperty? FindAnimatedProperty(string name) =&gt; Properties.Bind(this, name);
/// </code></example>
public sealed class AnimatedPropertyTable<TOwner> where TOwner : PlatformObject
{
    private readonly Dictionary<string, (Func<TOwner, float> Get, Action<TOwner, float> Set)> _entries = new(StringComparer.Ordinal);

    /// <summary>Registers a property under its canonical name; returns the table for chaining.</summary>
    public AnimatedPropertyTable<TOwner> Add(string name, Func<TOwner, float> get, Action<TOwner, float> set)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        _entries[PropertyPath.Canonical(name)] = (get, set);
        return this;
    }

    /// <summary>Names registered, in no fixed order.</summary>
    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>The accessor of <paramref name="name"/> (canonical or not) on <paramref name="owner"/>, or null.</summary>
    public AnimatedProperty? Bind(TOwner owner, string name)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (name is null || !_entries.TryGetValue(PropertyPath.Canonical(name), out var entry))
        {
            return null;
        }
        return new AnimatedProperty(owner, PropertyPath.Canonical(name), () => entry.Get(owner), value => entry.Set(owner, value));
    }
}
