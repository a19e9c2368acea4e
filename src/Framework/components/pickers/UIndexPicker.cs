using System.Collections.Generic;
using System.Linq;
using Engine.Serialization;

namespace Kestavel.Core.Pickers;

/// <summary>Picks the element at a set index (0 is the first), neither wrapped nor clamped.</summary>
public abstract class UIndexPicker<T> : UPicker<T>
{
    [Stored] private int indexToPick = 0;

    /// <summary>Replaces the index.</summary>
    public int IndexToPick
    {
        set => indexToPick = value;
    }

    /// <summary>Adds <paramref name="value"/> to the index.</summary>
    public void IncrementIndexToPick(int value) => indexToPick += value;

    /// <summary>Subtracts <paramref name="value"/> from the index, which may go below 0.</summary>
    public void DecrementIndexToPick(int value) => indexToPick -= value;

    /// <summary>The element at the index; an index outside the sequence raises <see cref="System.ArgumentOutOfRangeException"/>.</summary>
    protected override T PickObject(IEnumerable<T> objects) => objects.ElementAt(indexToPick);
}
