using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Reinitializers;
using Kestavel.Core.Triggers;

namespace Kestavel.Core.TodoLists.Triggers;

/// <summary>A task that runs a trigger and is done on its flow; while done, <see cref="Do"/> does nothing.</summary>
public class TriggerTask : Component, ITask, IReinitializable
{
    [Stored] private UTrigger trigger = null!;
    private Action<ITask>? done;
    private readonly Action notifyDone;
    private bool listensToFlow;

    /// <summary>Creates the task.</summary>
    public TriggerTask() => notifyDone = NotifyDone;

    /// <inheritdoc />
    public bool IsDone { get; private set; }

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => done += value;
        remove => done -= value;
    }

    /// <summary>Triggers the trigger, listening to its flow once; nothing happens while the task is done.</summary>
    public void Do()
    {
        if (IsDone)
        {
            return;
        }
        if (!listensToFlow)
        {
            listensToFlow = true;
            trigger.Flow += notifyDone;
        }
        trigger.Trigger();
    }

    /// <summary>Stops listening to the flow, marks the task done and raises <see cref="Done"/>.</summary>
    public void NotifyDone()
    {
        listensToFlow = false;
        trigger.Flow -= notifyDone;
        IsDone = true;
        done?.Invoke(this);
    }

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void Reinitialize() => IsDone = false;

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void ResetTask() => IsDone = false;
}
