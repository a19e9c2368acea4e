using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a call on to its parameterless event, with a log line.</summary>
public class Dispatcher : Component
{
    [Stored] private SceneEvent @event = new();

    /// <summary>Logs and raises the event.</summary>
    public void Dispatch()
    {
        ComponentLog.Info(LogTags.DISPATCHERS, this, "is dispatching");
        @event.Invoke();
    }
}
