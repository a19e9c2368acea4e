using System;
using System.Collections.Generic;
using Engine.Components;
using Kestavel.Core.Attributes;
using Kestavel.Core.Events.Models;
using Kestavel.Core.Registers;

namespace Kestavel.Core.Events.Components;

/// <summary>
/// A publish-and-subscribe service keyed by event type. It registers itself in the <see cref="Registry"/> under
/// "EventBus" when its scene object is created and unregisters when destroyed. A publication reaches the callbacks
/// of every subscribed type that the event's class is, derives from or implements.
/// </summary>
[Obsolete(EventBusStatus.NOT_FINISHED, true)]
[HelpText(
    "This script is designed to be a singleton.",
    "You have to make it persistent using a DontDestroyComponent for example.",
    "You should use a holder to manipulate it.",
    "It will register itself into the Registry.")]
public class EventBus : Component
{
    private readonly Dictionary<Type, IEventHandlerList> handlers = new();

    /// <summary>The handler's callback will receive every published event of its type.</summary>
    public void Subscribe(UEventHandler handler)
    {
        if (!handlers.TryGetValue(handler.EventType, out IEventHandlerList? list))
        {
            list = new EventHandlerList();
            handlers.Add(handler.EventType, list);
        }
        list.Add(handler.InvokedAction);
    }

    /// <summary>Withdraws the handler's callback; a type left without callbacks is forgotten.</summary>
    public void Unsubscribe(UEventHandler handler)
    {
        if (!handlers.TryGetValue(handler.EventType, out IEventHandlerList? list))
        {
            return;
        }
        list.Remove(handler.InvokedAction);
        if (list.Count == 0)
        {
            handlers.Remove(handler.EventType);
        }
    }

    /// <summary>Hands the event to the callbacks of every matching type before returning; callbacks may change subscriptions.</summary>
    public void Publish(UEvent obj)
    {
        Type eventClass = obj.GetType();
        var types = new List<Type>(handlers.Keys);
        foreach (Type type in types)
        {
            if (type.IsAssignableFrom(eventClass) && handlers.TryGetValue(type, out IEventHandlerList? list))
            {
                list.Invoke(obj);
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake() => Registry.Instance.Register(this);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Registry.Instance.TryGet(nameof(EventBus), out object? registered) && ReferenceEquals(registered, this))
        {
            Registry.Instance.Unregister(nameof(EventBus));
        }
    }
}
