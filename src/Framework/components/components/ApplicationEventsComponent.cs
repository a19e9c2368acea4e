using Engine.Application;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Components;

/// <summary>Turns the application's pause, resume and quit notices into scene events while it is enabled.</summary>
public class ApplicationEventsComponent : Component
{
    [Stored] private BoolEvent applicationPause = new();
    [Stored] private SceneEvent applicationQuit = new();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        App.Paused += OnApplicationPause;
        App.Quitting += OnApplicationQuit;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        App.Paused -= OnApplicationPause;
        App.Quitting -= OnApplicationQuit;
    }

    private void OnApplicationPause(bool pause)
    {
        ComponentLog.Info(LogTags.COMPONENTS, this, "application is pausing (" + (pause ? bool.TrueString : bool.FalseString) + ")");
        applicationPause.Invoke(pause);
    }

    private void OnApplicationQuit()
    {
        ComponentLog.Info(LogTags.COMPONENTS, this, "application is quitting");
        applicationQuit.Invoke();
    }
}
