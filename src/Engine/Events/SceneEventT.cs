using System;

namespace Engine.Events;

/// <summary>
/// A one-argument event whose listeners are bound by scene builders or by code. Raising calls every
/// listener synchronously over a snapshot of the list; a listener's exception is not caught.
/// </summary>
public class SceneEvent<T> : IListenerCopy
{
    private readonly ListenerList<Action<T>> _listeners = new();

    /// <summary>Number of listeners bound now.</summary>
    public int ListenerCount => _listeners.Snapshot.Length;

    /// <summary>Binds a listener; the same listener may be bound more than once.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Unbinds the last binding of the listener, if any.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.RemoveLast(listener);

    /// <summary>Unbinds every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener bound when the raise began, in binding order.</summary>
    public void Invoke(T value)
    {
        foreach (Action<T> listener in _listeners.Snapshot)
        {
            listener(value);
        }
    }

    void IListenerCopy.CopyListenersFrom(object original, Func<Delegate, Delegate> remap) =>
        _listeners.CopyFrom(((SceneEvent<T>)original)._listeners, remap);
}
