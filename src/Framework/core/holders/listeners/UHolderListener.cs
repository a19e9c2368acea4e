using System;
using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;
using Kestavel.Core.Extensions;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Listeners;

/// <summary>
/// Relays every change of one holder's value to a scene event, and raises the current value each time it is enabled.
/// It is subscribed to at most its current holder, only while enabled on an active object.
/// </summary>
public abstract class UHolderListener<T> : Component
{
    private readonly Action<T> changeHandler;
    private UHolder<T>? subscribedHolder;

    /// <summary>Creates the listener.</summary>
    protected UHolderListener()
    {
        changeHandler = OnHolderValueChanged;
    }

    /// <summary>The holder listened to.</summary>
    protected abstract UHolder<T>? Holder { get; set; }

    /// <summary>The event raised with each value.</summary>
    protected abstract SceneEvent<T> ValueChanged { get; }

    /// <summary>
    /// Listens to another holder: a holder of the wrong class leaves the listener without one. A running listener
    /// raises the new holder's value at once; a disabled one waits until it is enabled. The current holder is ignored.
    /// </summary>
    public void Inject(UHolder<T>? holder)
    {
        if (IsSameHolder(holder, Holder))
        {
            return;
        }
        Unsubscribe();
        Holder = holder;
        if (IsActiveAndEnabled)
        {
            Listen();
        }
    }

    /// <inheritdoc />
    protected override void OnEnable() => Listen();

    /// <inheritdoc />
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    private void Listen()
    {
        UHolder<T>? holder = Holder;
        if (holder.IsNull())
        {
            return;
        }
        if (!ReferenceEquals(subscribedHolder, holder))
        {
            Unsubscribe();
            holder!.OnValueChanged += changeHandler;
            subscribedHolder = holder;
        }
        ValueChanged.Invoke(holder!.Value);
    }

    private void Unsubscribe()
    {
        if (subscribedHolder is not null)
        {
            subscribedHolder.OnValueChanged -= changeHandler;
            subscribedHolder = null;
        }
    }

    private void OnHolderValueChanged(T value)
    {
        ComponentLog.Info(LogTags.HOLDERS, this, "is listening => value changed");
        ValueChanged.Invoke(value);
    }

    private static bool IsSameHolder(UHolder<T>? a, UHolder<T>? b) => a.IsNull() ? b.IsNull() : ReferenceEquals(a, b);
}
