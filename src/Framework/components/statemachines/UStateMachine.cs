using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>
/// A scene component owning one <see cref="Machine"/> over an editor-set list of states: started when enabled, stopped
/// when disabled, announcing its start and stop through scene events.
/// </summary>
public abstract class UStateMachine : Component
{
    [Stored] private PlatformObject?[] states = Array.Empty<PlatformObject?>();
    [Stored] private SceneEvent started = new();
    [Stored] private SceneEvent stopped = new();
    private Machine? internalMachine;
    private IEnumerable<IState?>? internalStates;
    private readonly Action onStarted;
    private readonly Action onStopped;
    private int startDepth;
    private bool isReplacingMachine;
    private bool startAskedWhileReplacing;

    /// <summary>Creates the component.</summary>
    protected UStateMachine()
    {
        onStarted = OnStarted;
        onStopped = OnStopped;
    }

    /// <summary>Raised when the machine starts.</summary>
    public event Action Started
    {
        add => started.AddListener(value);
        remove => started.RemoveListener(value);
    }

    /// <summary>Raised when the machine stops.</summary>
    public event Action Stopped
    {
        add => stopped.AddListener(value);
        remove => stopped.RemoveListener(value);
    }

    /// <summary>The machine, built at first use.</summary>
    public Machine Machine
    {
        get
        {
            if (internalMachine is null)
            {
                internalMachine = new Machine(States);
                internalMachine.Started += onStarted;
                internalMachine.Stopped += onStopped;
            }
            return internalMachine;
        }
    }

    /// <summary>
    /// The resolved states, built once from the editor list; setting them replaces the machine by a new one, not
    /// started (a machine that restarts itself while being replaced goes on over the new states).
    /// </summary>
    public IEnumerable<IState?> States
    {
        get => internalStates ??= ResolveStates();
        set
        {
            isReplacingMachine = true;
            startAskedWhileReplacing = false;
            try
            {
                RemoveMachine();
            }
            finally
            {
                isReplacingMachine = false;
            }
            internalStates = value;
            _ = Machine;
            if (startAskedWhileReplacing)
            {
                startAskedWhileReplacing = false;
                StartMachine();
            }
        }
    }

    /// <summary>True while a start of the machine is on the call stack.</summary>
    protected bool IsStartingMachine => startDepth > 0;

    /// <summary>Starts the machine from its first state.</summary>
    public void StartMachine()
    {
        if (isReplacingMachine)
        {
            startAskedWhileReplacing = true;
            return;
        }
        startDepth++;
        try
        {
            Machine.Start();
        }
        finally
        {
            startDepth--;
        }
    }

    /// <summary>Stops the machine.</summary>
    public void StopMachine() => Machine.Stop();

    /// <summary>Editor check: true when every entry is a state or a scene object carrying one.</summary>
    public bool ImplementsIState(PlatformObject?[] objs) => objs.ImplementsInterface<IState>();

    /// <summary>Runs after <c>started</c> each time the machine starts.</summary>
    protected abstract void OnMachineStarted();

    /// <summary>Runs after <c>stopped</c> each time the machine stops.</summary>
    protected abstract void OnMachineStopped();

    /// <inheritdoc />
    protected override void OnEnable() => StartMachine();

    /// <inheritdoc />
    protected override void OnDisable() => StopMachine();

    /// <inheritdoc />
    protected override void OnDestroy() => RemoveMachine();

    private IState?[] ResolveStates()
    {
        var resolved = new List<IState?>(states.Length);
        foreach (PlatformObject? entry in states)
        {
            if (entry is Component and IState state)
            {
                resolved.Add(state);
            }
            else if (entry is SceneObject sceneObject)
            {
                resolved.Add(sceneObject.GetComponent<IState>());
            }
        }
        return resolved.ToArray();
    }

    private void RemoveMachine()
    {
        Machine? machine = internalMachine;
        if (machine is null)
        {
            return;
        }
        machine.Stop();
        machine.Started -= onStarted;
        machine.Stopped -= onStopped;
        internalMachine = null;
    }

    private void OnStarted()
    {
        started.Invoke();
        OnMachineStarted();
    }

    private void OnStopped()
    {
        stopped.Invoke();
        OnMachineStopped();
    }
}
