using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Pickers;

/// <summary>Picks one element of a given sequence and raises it, or raises a default for an empty sequence.</summary>
public abstract class UPicker<T> : Component
{
    /// <summary>What an empty sequence gives; the type's default value unless overridden.</summary>
    protected virtual T DefaultIfEmpty => default!;

    /// <summary>The event raised with the picked element.</summary>
    protected abstract SceneEvent<T> PickedObject { get; }

    /// <summary>The element picked from a sequence that has at least one.</summary>
    protected abstract T PickObject(IEnumerable<T> objects);

    /// <summary>Logs, picks from <paramref name="objects"/> (the default when it is empty) and raises the result.</summary>
    public void Pick(IEnumerable<T> objects)
    {
        ComponentLog.Info(LogTags.PICKERS, this, "is picking");
        T result = DefaultIfEmpty;
        ArgumentNullException.ThrowIfNull(objects);
        if (!objects.IsNullOrEmpty())
        {
            result = PickObject(objects);
        }
        PickedObject.Invoke(result);
    }
}
