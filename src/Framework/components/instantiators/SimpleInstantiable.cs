using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Instantiators;

/// <summary>The companion component of a template that is only told it has been instantiated.</summary>
public class SimpleInstantiable : Component
{
    [Stored] private SceneEvent onInstantiation = new();

    /// <summary>Logs with the copy's name and raises <c>onInstantiation</c>.</summary>
    public void NotifyInstantiation()
    {
        ComponentLog.Info(LogTags.INSTANTIATORS, this, "is instantiated");
        onInstantiation.Invoke();
    }
}
