using System;
using System.Collections.Generic;
using Engine.Serialization;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Pickers;

/// <summary>Picks up to a set number of distinct occurrences of the sequence at random, in the order drawn.</summary>
public abstract class RandomMultiplePicker<T> : UMultiplePicker<T>
{
    [Stored] private int nbItemsToPick = 2;

    /// <summary>How many elements a pick takes at most.</summary>
    public int NbItemsToPick
    {
        get => nbItemsToPick;
        set => nbItemsToPick = value;
    }

    /// <summary>A condition on elements, for subclasses; the pick does not consult it.</summary>
    protected virtual Func<T, bool>? WhereClause => null;

    /// <summary>
    /// Up to <see cref="NbItemsToPick"/> elements drawn one by one from a shrinking copy of the sequence; no
    /// sequence at all for a missing or empty one.
    /// </summary>
    protected override IEnumerable<T>? PickObjects(IEnumerable<T> objects)
    {
        if (objects.IsNullOrEmpty())
        {
            return null;
        }
        var pool = new List<T>(objects);
        var picked = new List<T>();
        for (int i = 0; i < nbItemsToPick && pool.Count > 0; i++)
        {
            T item = pool.GetRandom();
            picked.Add(item);
            pool.Remove(item);
        }
        return picked;
    }
}
