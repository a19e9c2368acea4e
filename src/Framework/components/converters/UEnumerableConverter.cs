using System.Collections.Generic;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a new one-element sequence holding the value.</summary>
public abstract class UEnumerableConverter<T> : UConverter<T, IEnumerable<T>>
{
    /// <summary>A new sequence holding only the value.</summary>
    protected override IEnumerable<T> ConvertObject(T obj) => new[] { obj };
}
