using System;
using System.Collections.Generic;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Pickers;

/// <summary>Picks a uniformly random element among those that satisfy its condition, with no memory of past picks.</summary>
public abstract class URandomPicker<T> : UPicker<T>
{
    /// <summary>The condition elements should meet; none lets every element qualify.</summary>
    protected virtual Func<T, bool>? WhereClause => null;

    /// <summary>A random qualifying element; none qualifying raises <see cref="ArgumentOutOfRangeException"/>.</summary>
    protected override T PickObject(IEnumerable<T> objects) => objects.GetRandom(WhereClause);
}
