using System;
using System.Collections.Generic;

namespace Engine.Events;

/// <summary>
/// A parameterless event whose listeners are bound by scene builders or by code. Raising calls every
/// listener synchronously over a snapshot of the list; a listener's exception is not caught.
/// </summary>
public class SceneEvent : IListenerCopy
{
    private Action[] _listeners = Array.Empty<Action>();

    /// <summary>Number of listeners bound now.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Binds a listener; the same listener may be bound more than once.</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    /// <summary>Unbinds the last binding of the listener, if any.</summary>
    public void RemoveListener(Action listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return;
        }
        var next = new List<Action>(_listeners);
        next.RemoveAt(index);
        _listeners = next.ToArray();
    }

    /// <summary>Unbinds every listener.</summary>
    public void RemoveAllListeners() => _listeners = Array.Empty<Action>();

    /// <summary>Calls every listener bound when the raise began, in binding order.</summary>
    public void Invoke()
    {
        Action[] snapshot = _listeners;
        foreach (Action listener in snapshot)
        {
            listener();
        }
    }

    void IListenerCopy.CopyListenersFrom(object original, Func<Delegate, Delegate> remap)
    {
        Action[] source = ((SceneEvent)original)._listeners;
        var copy = new Action[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            copy[i] = (Action)remap(source[i]);
        }
        _listeners = copy;
    }
}
