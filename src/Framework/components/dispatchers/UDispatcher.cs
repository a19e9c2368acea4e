using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a value through unchanged, with a log line; a missing value is passed on too.</summary>
public abstract class UDispatcher<T> : Component
{
    /// <summary>The event the value is passed to.</summary>
    protected abstract SceneEvent<T> Event { get; }

    /// <summary>Logs and raises <see cref="Event"/> with the value.</summary>
    public void Dispatch(T obj)
    {
        ComponentLog.Info(LogTags.DISPATCHERS, this, "is dispatching");
        Event.Invoke(obj);
    }
}
