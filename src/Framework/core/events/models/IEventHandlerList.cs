using System;

namespace Kestavel.Core.Events.Models;

/// <summary>The callbacks of one event type.</summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public interface IEventHandlerList
{
    /// <summary>The number of stored callbacks.</summary>
    int Count { get; }

    /// <summary>Stores a callback unless an equal one is stored.</summary>
    void Add(Action<IEvent>? callback);

    /// <summary>Removes the first equal callback, if any.</summary>
    void Remove(Action<IEvent>? callback);

    /// <summary>Calls every stored callback with the event, the last added first.</summary>
    void Invoke(IEvent e);
}
