using System;
using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>
/// A state that runs a nested sequence of states in a loop until told that it is finished. A pass that ends inside
/// its own start (every state finishing at once) is followed by the next pass in the next frame, not at once.
/// </summary>
public class LoopingStateMachineState : UState
{
    [Stored] private PlatformObject?[] states = Array.Empty<PlatformObject?>();
    [Stored] private SceneEvent started = new();
    [Stored] private SceneEvent stopped = new();
    private Machine? machine;
    private IState[]? internalStates;
    private readonly Action onNestedStopped;
    private readonly NextFrameCall nextPass;
    private int startDepth;

    /// <summary>Creates the state.</summary>
    public LoopingStateMachineState()
    {
        onNestedStopped = OnNestedStopped;
        nextPass = new NextFrameCall(this, StartPass);
    }

    /// <summary>The nested states: every entry taken as a state (resolved once).</summary>
    public IEnumerable<IState> States => internalStates ??= StateEntries.Resolve(states);

    /// <summary>Editor check: true when every entry is a state.</summary>
    public bool ImplementsIState(PlatformObject?[] objs) => StateEntries.AreAllStates(objs);

    /// <summary>Builds a new machine over the states and starts it; it starts again each time it stops.</summary>
    public override void StartState()
    {
        if (machine is not null)
        {
            machine.Stopped -= onNestedStopped;
        }
        nextPass.Cancel();
        machine = new Machine(States);
        machine.Stopped += onNestedStopped;
        started.Invoke();
        StartPass();
    }

    /// <summary>Stops the loop and the nested machine.</summary>
    public override void StopState()
    {
        nextPass.Cancel();
        if (machine is null)
        {
            return;
        }
        machine.Stopped -= onNestedStopped;
        machine.Stop();
    }

    /// <summary>Announces the stop and finishes the state.</summary>
    public void NotifyFinished()
    {
        stopped.Invoke();
        Finish();
    }

    private void StartPass()
    {
        startDepth++;
        try
        {
            machine?.Start();
        }
        finally
        {
            startDepth--;
        }
    }

    private void OnNestedStopped()
    {
        if (startDepth > 0)
        {
            nextPass.Schedule();
            return;
        }
        StartPass();
    }
}
