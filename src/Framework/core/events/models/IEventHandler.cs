using System;

namespace Kestavel.Core.Events.Models;

/// <summary>A subscriber of the event bus: the event type it wants and its callback.</summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public interface IEventHandler
{
    /// <summary>The type of event wanted; events of derived types are received too.</summary>
    Type EventType { get; }

    /// <summary>The callback that receives the events.</summary>
    Action<IEvent>? InvokedAction { get; }
}
