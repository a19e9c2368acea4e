using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Splitters.Components;

/// <summary>Raises one event per element of a sequence.</summary>
[OnePerObject]
public abstract class USplitter<T> : Component
{
    /// <summary>The event raised with each element.</summary>
    protected abstract SceneEvent<T> Object { get; }

    /// <summary>
    /// Logs, then raises <see cref="Object"/> once per element in enumeration order, missing elements included.
    /// A missing sequence fails after the log line, before anything is raised.
    /// </summary>
    public void Split(IEnumerable<T> objects)
    {
        ComponentLog.Info(LogTags.SPLITTERS, this, "is splitting");
        ArgumentNullException.ThrowIfNull(objects);
        SceneEvent<T> e = Object;
        objects.ForEach(e.Invoke);
    }
}
