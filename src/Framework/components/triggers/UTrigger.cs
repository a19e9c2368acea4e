using System;
using System.Collections;
using Engine.Components;
using Engine.Events;
using Engine.Routines;

namespace Kestavel.Core.Triggers;

/// <summary>
/// Runs one waiting action as a routine when triggered: announces the start, waits for the action to end, then
/// raises <see cref="Flow"/>. The action's end is seen from the frame after the trigger at the earliest, so a
/// trigger whose action ends at once raises <see cref="Flow"/> in the next frame, never inside <see cref="Trigger"/>.
/// A stopped run ends without <see cref="Flow"/>.
/// </summary>
public abstract class UTrigger : Component
{
    private Routine? run;
    // Bumped by every start and stop: a run that is no longer the current one ends without a word.
    private int runNumber;

    /// <summary>Raised before the action starts.</summary>
    public event Action BeforeTrigger
    {
        add => BeforeTriggerEvent.AddListener(value);
        remove => BeforeTriggerEvent.RemoveListener(value);
    }

    /// <summary>Raised when the action has ended.</summary>
    public event Action Flow
    {
        add => FlowEvent.AddListener(value);
        remove => FlowEvent.RemoveListener(value);
    }

    /// <summary>The event raised before the action.</summary>
    protected abstract SceneEvent BeforeTriggerEvent { get; }

    /// <summary>The event raised when the action has ended.</summary>
    protected abstract SceneEvent FlowEvent { get; }

    /// <summary>True while a run is in progress.</summary>
    internal bool IsRunning => run is not null;

    /// <summary>Stops any run in progress and starts a new one; on an inactive object nothing starts.</summary>
    public void Trigger()
    {
        Stop();
        int number = ++runNumber;
        Routine started = StartRoutine(Run(number));
        if (number == runNumber && !started.IsDone)
        {
            run = started;
        }
    }

    /// <summary>Runs <see cref="HookStop"/>, then ends the run in progress, if any, without <see cref="Flow"/>.</summary>
    public void Stop()
    {
        HookStop();
        runNumber++;
        Routine? current = run;
        run = null;
        if (current is not null)
        {
            StopRoutine(current);
        }
    }

    /// <summary>A step run at the start of every run, before <see cref="BeforeTrigger"/>.</summary>
    protected virtual void HookBeforeTrigger()
    {
    }

    /// <summary>A new routine that performs the trigger's waiting action.</summary>
    protected abstract IEnumerator HookAction();

    /// <summary>Clean-up run by every <see cref="Stop"/>.</summary>
    protected virtual void HookStop()
    {
    }

    /// <inheritdoc />
    protected override void OnDisable() => Stop();

    private IEnumerator Run(int number)
    {
        HookBeforeTrigger();
        BeforeTriggerEvent.Invoke();
        if (number != runNumber)
        {
            yield break;
        }
        Routine action = StartRoutine(HookAction());
        if (number != runNumber)
        {
            StopRoutine(action);
            yield break;
        }
        if (action.IsDone)
        {
            // A later step of a routine runs in a later frame, also when what it waits for is over already.
            yield return null;
        }
        else
        {
            yield return action;
        }
        if (number != runNumber)
        {
            yield break;
        }
        run = null;
        FlowEvent.Invoke();
    }
}
