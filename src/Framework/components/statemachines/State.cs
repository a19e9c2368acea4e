using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state that logs and announces its start and stop, and finishes only when told.</summary>
public class State : UState
{
    private const string STATES = "STATES";

    [Stored] private SceneEvent started = new();
    [Stored] private SceneEvent stopped = new();

    /// <inheritdoc />
    public override void StartState()
    {
        ComponentLog.Info(STATES, this, "state is starting");
        started.Invoke();
    }

    /// <inheritdoc />
    public override void StopState()
    {
        ComponentLog.Info(STATES, this, "state is stopping");
        stopped.Invoke();
    }

    /// <summary>Reports that the state is finished.</summary>
    public void NotifyFinished() => Finish();
}
