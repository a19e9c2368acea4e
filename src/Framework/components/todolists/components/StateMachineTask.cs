using System;
using System.Collections.Generic;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.StateMachines;

namespace Kestavel.Core.TodoLists.Components;

/// <summary>
/// A task that runs a sequence of states and is done when the sequence stops. Every <see cref="Do"/> starts the
/// sequence anew; a sequence still running from an earlier call is stopped first and no longer counts.
/// </summary>
public class StateMachineTask : UTask
{
    [Stored] private PlatformObject?[] states = Array.Empty<PlatformObject?>();
    private IState[]? internalStates;
    private Machine? machine;
    private readonly Action onMachineStopped;

    /// <summary>Creates the task.</summary>
    public StateMachineTask() => onMachineStopped = OnMachineStopped;

    private IEnumerable<IState> States => internalStates ??= StateEntries.Resolve(states);

    /// <summary>Editor check: true when every entry is a state.</summary>
    public bool ImplementsIState(PlatformObject?[] objs) => StateEntries.AreAllStates(objs);

    /// <inheritdoc />
    public override void Do()
    {
        if (machine is not null)
        {
            machine.Stopped -= onMachineStopped;
            machine.Stop();
        }
        machine = new Machine(States);
        machine.Stopped += onMachineStopped;
        machine.Start();
    }

    private void OnMachineStopped()
    {
        if (machine is not null)
        {
            machine.Stopped -= onMachineStopped;
        }
        NotifyDone();
    }
}
