using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Pickers;

/// <summary>Picks several elements of a given sequence and raises them, or raises a default for an empty sequence.</summary>
public abstract class UMultiplePicker<T> : Component
{
    /// <summary>What an empty sequence gives; an empty sequence unless overridden.</summary>
    protected virtual IEnumerable<T> DefaultObjectsIfEmpty => Enumerable.Empty<T>();

    /// <summary>The event raised with the picked elements.</summary>
    protected abstract SceneEvent<IEnumerable<T>> PickedObjects { get; }

    /// <summary>The elements picked from a sequence that has at least one.</summary>
    protected abstract IEnumerable<T>? PickObjects(IEnumerable<T> objects);

    /// <summary>Logs, picks from <paramref name="objects"/> (the default when it is empty) and raises the result.</summary>
    public void Pick(IEnumerable<T> objects)
    {
        ComponentLog.Info(LogTags.PICKERS, this, "is picking");
        IEnumerable<T>? result = DefaultObjectsIfEmpty;
        ArgumentNullException.ThrowIfNull(objects);
        if (!objects.IsNullOrEmpty())
        {
            result = PickObjects(objects);
        }
        PickedObjects.Invoke(result!);
    }
}
