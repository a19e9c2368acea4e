using System;
using System.Collections.Generic;

namespace Engine.Events;

/// <summary>
/// A one-argument event whose listeners are bound by scene builders or by code. Raising calls every
/// listener synchronously over a snapshot of the list; a listener's exception is not caught.
/// </summary>
public class SceneEvent<T> : IListenerCopy
{
    private Action<T>[] _listeners = Array.Empty<Action<T>>();

    /// <summary>Number of listeners bound now.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Binds a listener; the same listener may be bound more than once.</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    /// <summary>Unbinds the last binding of the listener, if any.</summary>
    public void RemoveListener(Action<T> listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return;
        }
        var next = new List<Action<T>>(_listeners);
        next.RemoveAt(index);
        _listeners = next.ToArray();
    }

    /// <summary>Unbinds every listener.</summary>
    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    /// <summary>Calls every listener bound when the raise began, in binding order.</summary>
    public void Invoke(T value)
    {
        Action<T>[] snapshot = _listeners;
        foreach (Action<T> listener in snapshot)
        {
            listener(value);
        }
    }

    void IListenerCopy.CopyListenersFrom(object original, Func<Delegate, Delegate> remap)
    {
        Action<T>[] source = ((SceneEvent<T>)original)._listeners;
        var copy = new Action<T>[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            copy[i] = (Action<T>)remap(source[i]);
        }
        _listeners = copy;
    }
}
