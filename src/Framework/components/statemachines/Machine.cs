using System;
using System.Collections.Generic;

namespace Kestavel.Core.StateMachines;

/// <summary>
/// Runs a sequence of states one after another: each time the current state finishes, it is stopped and the next one
/// started; after the last one the machine stops. Every step runs synchronously inside the call that causes it.
/// An empty entry ends the sequence.
/// </summary>
public class Machine
{
    private readonly IEnumerable<IState?> states;
    private readonly Action startNextState;
    private bool isStarted;
    private IState? internalCurrentState;
    private IEnumerator<IState?> statesEnumerator;
    // Counts starts, so that a stop can tell that a listener started the machine again inside it.
    private int startCount;

    /// <summary>Makes a machine over <paramref name="states"/> (kept, not copied); it is not started.</summary>
    public Machine(IEnumerable<IState?> states)
    {
        this.states = states ?? throw new ArgumentNullException(nameof(states));
        statesEnumerator = states.GetEnumerator();
        startNextState = StartNextState;
    }

    /// <summary>Raised when the machine starts, before its first state.</summary>
    public event Action? Started;

    /// <summary>Raised when a started machine leaves its current state for none.</summary>
    public event Action? Stopped;

    /// <summary>The current state; setting it stops the old one and starts the new one, and none stops the machine.</summary>
    public IState? CurrentState
    {
        get => internalCurrentState;
        set
        {
            if (ReferenceEquals(value, internalCurrentState))
            {
                return;
            }
            if (internalCurrentState is { } previous)
            {
                previous.Finished -= startNextState;
                previous.StopState();
            }
            internalCurrentState = value;
            if (value is not null)
            {
                value.Finished += startNextState;
                value.StartState();
                return;
            }
            if (isStarted)
            {
                isStarted = false;
                Stopped?.Invoke();
            }
        }
    }

    /// <summary>Stops, then starts again from the first state.</summary>
    public void Start()
    {
        Stop();
        isStarted = true;
        startCount++;
        Started?.Invoke();
        StartNextState();
    }

    /// <summary>Stops the current state (raising <see cref="Stopped"/> when started) and rewinds to the first state.</summary>
    public void Stop()
    {
        int starts = startCount;
        CurrentState = null;
        // A Stopped listener that started the machine again left it on its running state: no rewind then.
        if (starts == startCount)
        {
            Rewind();
        }
    }

    /// <summary>Moves to the next entry; past the last one, or on an empty entry, the machine stops.</summary>
    public void StartNextState() => CurrentState = statesEnumerator.MoveNext() ? statesEnumerator.Current : null;

    private void Rewind()
    {
        statesEnumerator.Dispose();
        statesEnumerator = states.GetEnumerator();
    }
}
