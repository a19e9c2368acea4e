using System;

namespace Engine.Events;

/// <summary>The listeners of a scene event, kept in an array replaced on every change so that a raise can go over a snapshot.</summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] _listeners = Array.Empty<TDelegate>();

    /// <summary>The listeners bound now, in binding order; later changes do not touch this array.</summary>
    public TDelegate[] Snapshot => _listeners;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new TDelegate[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    /// <summary>Removes the last binding of the listener, if any.</summary>
    public void RemoveLast(TDelegate listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return;
        }
        var next = new TDelegate[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, index);
        Array.Copy(_listeners, index + 1, next, index, next.Length - index);
        _listeners = next;
    }

    public void Clear() => _listeners = Array.Empty<TDelegate>();

    /// <summary>Replaces the listeners by those of <paramref name="original"/>, each passed through <paramref name="remap"/>.</summary>
    public void CopyFrom(ListenerList<TDelegate> original, Func<Delegate, Delegate> remap)
    {
        TDelegate[] source = original._listeners;
        var copy = new TDelegate[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            copy[i] = (TDelegate)remap(source[i]);
        }
        _listeners = copy;
    }
}
