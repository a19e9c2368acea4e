using System;

namespace Kestavel.Core.Events.Models;

/// <summary>An event object published on the event bus.</summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public interface IEvent
{
    /// <summary>The type that the event wraps.</summary>
    Type WrappingType { get; }
}
