using System;
using Engine.Assets;

namespace Kestavel.Core.Events.Models;

/// <summary>An event object of the event bus, as a data asset.</summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
public abstract class UEvent : DataAsset, IEvent
{
    /// <inheritdoc />
    public abstract Type WrappingType { get; }
}
