using System;
using Engine.Logging;

namespace Engine.Timing;

/// <summary>Listeners of a runtime notice: each is called in subscription order, and one that throws is logged without stopping the others.</summary>
internal sealed class HookList
{
    private Action[] _listeners = Array.Empty<Action>();

    /// <summary>Adds a listener.</summary>
    public void Add(Action? listener)
    {
        if (listener is null)
        {
            return;
        }
        var next = new Action[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    /// <summary>Removes the last subscription of a listener.</summary>
    public void Remove(Action? listener)
    {
        int index = listener is null ? -1 : Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return;
        }
        var next = new Action[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, index);
        Array.Copy(_listeners, index + 1, next, index, next.Length - index);
        _listeners = next;
    }

    /// <summary>Calls every listener subscribed when the raise began.</summary>
    public void Raise()
    {
        Action[] snapshot = _listeners;
        foreach (Action listener in snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
