using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Pickers;

/// <summary>Picks one value of a given dictionary and raises it.</summary>
public abstract class UDictionaryPicker<TKey, TValue> : Component
{
    /// <summary>The event raised with the picked value.</summary>
    protected abstract SceneEvent<TValue> PickedObject { get; }

    /// <summary>The value picked from the dictionary.</summary>
    protected abstract TValue PickObject(IReadOnlyDictionary<TKey, TValue> objects);

    /// <summary>Logs, picks from <paramref name="objects"/> and raises the value.</summary>
    public void Pick(IReadOnlyDictionary<TKey, TValue> objects)
    {
        ComponentLog.Info(LogTags.PICKERS, this, "is picking");
        PickedObject.Invoke(PickObject(objects));
    }
}
