using System;
using System.Collections.Generic;

namespace Kestavel.Core.Events.Models;

/// <summary>
/// The callbacks of one event type, each stored once (same method on the same target). Invoking walks a copy of the
/// list from the last added to the first, skipping empty callbacks.
/// </summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public class EventHandlerList : IEventHandlerList
{
    private readonly List<Action<IEvent>?> eventHandlers = new();

    /// <inheritdoc />
    public int Count => eventHandlers.Count;

    /// <inheritdoc />
    public void Add(Action<IEvent>? callback)
    {
        if (!eventHandlers.Contains(callback))
        {
            eventHandlers.Add(callback);
        }
    }

    /// <inheritdoc />
    public void Remove(Action<IEvent>? callback) => eventHandlers.Remove(callback);

    /// <inheritdoc />
    public void Invoke(IEvent e)
    {
        Action<IEvent>?[] snapshot = eventHandlers.ToArray();
        for (int i = snapshot.Length - 1; i >= 0; i--)
        {
            snapshot[i]?.Invoke(e);
        }
    }
}
