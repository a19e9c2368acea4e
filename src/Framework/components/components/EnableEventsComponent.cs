using Engine.Components;
using Engine.Events;
using Engine.Serialization;

namespace Kestavel.Core.Components;

/// <summary>Raises a scene event each time it is enabled and each time it is disabled.</summary>
public class EnableEventsComponent : Component
{
    [Stored] private SceneEvent enabledEvent = new();
    [Stored] private SceneEvent disabledEvent = new();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        ComponentLog.Info(LogTags.COMPONENTS, this, "is enabling");
        enabledEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        ComponentLog.Info(LogTags.COMPONENTS, this, "is disabling");
        disabledEvent.Invoke();
    }
}
