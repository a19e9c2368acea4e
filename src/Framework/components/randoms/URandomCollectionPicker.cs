using System;
using Engine.Components;
using Engine.Events;

namespace Kestavel.Core.Randoms;

/// <summary>Raises one value drawn from a given random collection by its conditional draw.</summary>
public abstract class URandomCollectionPicker<T> : Component
{
    /// <summary>The condition values should meet; none lets every value qualify.</summary>
    protected virtual Func<T, bool>? WhereClause => null;

    /// <summary>The event raised with the drawn value.</summary>
    protected abstract SceneEvent<T> PickedObjectEvent { get; }

    /// <summary>Draws from <paramref name="objects"/> and raises the value; an empty collection fails and raises nothing.</summary>
    public void Pick(RandomCollection<T> objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        PickedObjectEvent.Invoke(objects.Get(WhereClause));
    }
}
