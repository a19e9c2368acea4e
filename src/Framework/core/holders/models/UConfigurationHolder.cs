using System;
using System.Collections.Generic;
using Engine.Assets;
using Engine.Serialization;

namespace Kestavel.Core.Holders.Models;

/// <summary>A configured, read-only value asset.</summary>
public abstract class UConfigurationHolder<T> : DataAsset, IHolder, IEquatable<T>
{
    [Stored] private bool isEditable = false;
    [Stored] private T value = default!;

    /// <summary>The configured value.</summary>
    public T Value => value;

    object? IHolder.Value => value;

    /// <summary>An authoring flag; nothing reads it at run time.</summary>
    protected bool IsEditable => isEditable;

    /// <summary>The label of the value in the authoring tool.</summary>
    protected virtual string ValueLabel => "Value";

    /// <summary>The configured value.</summary>
    public static implicit operator T(UConfigurationHolder<T> holder) => holder.value;

    /// <summary>The configured value's own equality with <paramref name="other"/>; a missing value equals only a missing one.</summary>
    public bool Equals(T? other) => EqualityComparer<T>.Default.Equals(value, other!);

    /// <summary>The text of the configured value, or the empty text when it is missing.</summary>
    public override string ToString() => value?.ToString() ?? string.Empty;
}
