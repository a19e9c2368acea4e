using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;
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

    /// <summary>Registers the ".x" and ".y" channels of a vector member ("anchoredPosition.x", "anchoredPosition.y").</summary>
    public AnimatedPropertyTable<TOwner> AddVector2(string member, Func<TOwner, Vector2> get, Action<TOwner, Vector2> set)
    {
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        for (int i = 0; i < 2; i++)
        {
            int channel = i;
            Add(member + (channel == 0 ? ".x" : ".y"),
                o => PropertyChannels.Get(get(o), channel),
                (o, v) => set(o, PropertyChannels.With(get(o), channel, v)));
        }
        return this;
    }

    /// <summary>Registers the ".r", ".g", ".b" and ".a" channels of a colour member ("color.a").</summary>
    public AnimatedPropertyTable<TOwner> AddColor(string member, Func<TOwner, Color> get, Action<TOwner, Color> set)
    {
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        for (int i = 0; i < 4; i++)
        {
            int channel = i;
            Add(member + "." + "rgba"[channel],
                o => PropertyChannels.Get(get(o), channel),
                (o, v) => set(o, PropertyChannels.With(get(o), channel, v)));
        }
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
