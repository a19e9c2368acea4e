using System;
using Engine.Assets;
using Kestavel.Core.Extensions;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.Holders.Models;

/// <summary>
/// A shared data asset holding one value for the whole run: a default, a current value and a change event
/// raised only when a write really changes the value.
/// </summary>
public abstract class UHolder<T> : DataAsset, IHolder, IReinitializable
{
    /// <summary>Raised with the written value after a write that changed the value.</summary>
    public event Action<T>? OnValueChanged;

    /// <summary>The current value; writing raises <see cref="OnValueChanged"/> when the value changed.</summary>
    public T Value
    {
        get => GetValue();
        set
        {
            T written = ValueWritten(value);
            if (SetValue(written))
            {
                OnValueChanged?.Invoke(written);
            }
        }
    }

    /// <summary>The value the holder starts from and goes back to.</summary>
    public virtual T DefaultValue => default!;

    object? IHolder.Value => Value;

    /// <summary>The holder's <see cref="Value"/>.</summary>
    public static implicit operator T(UHolder<T> holder) => holder.Value;

    /// <summary>Writes <see cref="DefaultValue"/> through the setter, so the change rule decides about the event.</summary>
    public void Reinitialize() => Value = DefaultValue;

    /// <summary>The former name of <see cref="Reinitialize"/>.</summary>
    [Obsolete("Use Reinitialize instead")]
    public void Reset() => Reinitialize();

    /// <summary>
    /// False for a missing or destroyed holder; otherwise the two values compared by their own equality for values
    /// and texts, by identity for other objects (two missing values are the same).
    /// </summary>
    public bool Equals(UHolder<T>? other)
    {
        if (other.IsNull())
        {
            return false;
        }
        T mine = Value;
        T theirs = other!.Value;
        return ValueEquality.HasValueEquality<T>() ? ValueEquality.AreEqual(mine, theirs) : ReferenceEquals(mine, theirs);
    }

    /// <summary>The stored value.</summary>
    protected abstract T GetValue();

    /// <summary>Stores <paramref name="value"/>; true when that changed the value.</summary>
    protected abstract bool SetValue(T value);

    /// <summary>The value a write of <paramref name="value"/> stands for; it is stored and announced.</summary>
    private protected virtual T ValueWritten(T value) => value;
}
