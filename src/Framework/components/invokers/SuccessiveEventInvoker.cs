using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Reinitializers;

namespace Kestavel.Core.Invokers;

/// <summary>Raises the next of its events at each call, without a log line; see <see cref="USuccessiveInvoker{T}"/>.</summary>
public class SuccessiveEventInvoker : Component, IReinitializable
{
    [Stored] private bool restartAfterEnd = false;
    [Stored] private List<SceneEvent> events = new();
    private IEnumerator<SceneEvent>? internalEnumerator;

    /// <summary>The events stepped through; setting empties the list, then appends the given events.</summary>
    public IEnumerable<SceneEvent> Objs
    {
        get => events;
        set
        {
            events.Clear();
            events.AddRange(value);
        }
    }

    private IEnumerator<SceneEvent> Enumerator => internalEnumerator ??= events.GetEnumerator();

    /// <summary>Moves to the next event and raises it.</summary>
    public void Invoke()
    {
        if (!Enumerator.MoveNext())
        {
            if (!restartAfterEnd)
            {
                return;
            }
            Reinitialize();
            if (!Enumerator.MoveNext())
            {
                return;
            }
        }
        Enumerator.Current?.Invoke();
    }

    /// <summary>Starts again from the first event at the next call.</summary>
    public void Reinitialize()
    {
        internalEnumerator?.Dispose();
        internalEnumerator = events.GetEnumerator();
    }
}
