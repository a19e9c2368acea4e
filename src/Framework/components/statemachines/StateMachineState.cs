using System;
using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state that runs a nested sequence of states once and finishes when it stops.</summary>
public class StateMachineState : UState
{
    [Stored] private PlatformObject?[] states = Array.Empty<PlatformObject?>();
    [Stored] private SceneEvent started = new();
    [Stored] private SceneEvent stopped = new();
    private Machine? machine;
    private IState[]? internalStates;

    /// <summary>The nested states: every entry taken as a state (resolved once).</summary>
    public IEnumerable<IState> States => internalStates ??= StateEntries.Resolve(states);

    /// <summary>Editor check: true when every entry is a state.</summary>
    public bool ImplementsIState(PlatformObject?[] objs) => StateEntries.AreAllStates(objs);

    /// <summary>Builds a new machine over the states and starts it.</summary>
    public override void StartState()
    {
        var nested = new Machine(States);
        machine = nested;
        Action? onStopped = null;
        onStopped = () =>
        {
            nested.Stopped -= onStopped;
            // A machine of an earlier start that ends now no longer speaks for the state.
            if (ReferenceEquals(nested, machine))
            {
                stopped.Invoke();
                Finish();
            }
        };
        nested.Stopped += onStopped;
        started.Invoke();
        nested.Start();
    }
}
