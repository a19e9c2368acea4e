using System;
using Engine.Components;

namespace Kestavel.Core.Events.Models;

/// <summary>A subscriber of the event bus, as a scene component.</summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public abstract class UEventHandler : Component, IEventHandler
{
    /// <inheritdoc />
    public abstract Type EventType { get; }

    /// <inheritdoc />
    public abstract Action<IEvent>? InvokedAction { get; }
}
