using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a lazy element-wise selection of a sequence; each enumeration runs the selector again.</summary>
public abstract class USelectConverter<TIn, TOut> : UConverter<IEnumerable<TIn>, IEnumerable<TOut>>
{
    /// <inheritdoc />
    protected sealed override SceneEvent<IEnumerable<TOut>> ObjectConverted => Selection;

    /// <summary>The function applied to each element.</summary>
    protected abstract Func<TIn, TOut> Selector { get; }

    /// <summary>The event raised with the selection.</summary>
    protected abstract SceneEvent<IEnumerable<TOut>> Selection { get; }

    /// <summary>The selector over the elements, computed only when enumerated.</summary>
    protected override IEnumerable<TOut> ConvertObject(IEnumerable<TIn> obj) => obj.Select(Selector);
}
