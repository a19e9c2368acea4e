using System;

namespace Engine.Events;

/// <summary>
/// A parameterless event whose listeners are bound by scene builders or by code. Raising calls every
/// listener synchronously over a snapshot of the list; a listener's exception is not caught.
/// </summary>
public class SceneEvent : IListenerCopy
{
    private readonly ListenerList<Action> _listeners = new();

    /// <summary>Number of listeners bound now.</summary>
    public int ListenerCount => _listeners.Snapshot.Length;

    /// <summary>Binds a listener; the same listener may be bound more than once.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Unbinds the last binding of the listener, if any.</summary>
    public void RemoveListener(Action listener) => _listeners.RemoveLast(listener);

    /// <summary>Unbinds every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener bound when the raise began, in binding order.</summary>
    public void Invoke()
    {
        foreach (Action listener in _listeners.Snapshot)
        {
            listener();
        }
    }

    void IListenerCopy.CopyListenersFrom(object original, Func<Delegate, Delegate> remap) =>
        _listeners.CopyFrom(((SceneEvent)original)._listeners, remap);
}
