using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Reinitializers;
using Kestavel.Core.Triggers;

namespace Kestavel.Core.TodoLists.Triggers;

/// <summary>
/// A task that runs a trigger and is done on its flow; while done, <see cref="Do"/> does nothing. A second
/// <see cref="Do"/> while the trigger runs triggers it again but listens to its flow only once.
/// </summary>
public class TriggerTask : Component, ITask, IReinitializable
{
    [Stored] private UTrigger trigger = null!;
    private readonly TaskCompletion completion = new();
    private readonly Action notifyDone;

    /// <summary>Creates the task.</summary>
    public TriggerTask() => notifyDone = NotifyDone;

    /// <inheritdoc />
    public bool IsDone => completion.IsDone;

    /// <inheritdoc />
    public event Action<ITask> Done
    {
        add => completion.Add(value);
        remove => completion.Remove(value);
    }

    /// <summary>Listens to the trigger's flow, then triggers it; nothing happens while the task is done.</summary>
    public void Do()
    {
        if (IsDone)
        {
            return;
        }
        if (completion.StartListening())
        {
            trigger.Flow += notifyDone;
        }
        trigger.Trigger();
    }

    /// <summary>Stops listening to the flow, marks the task done and raises <see cref="Done"/>.</summary>
    public void NotifyDone()
    {
        trigger.Flow -= notifyDone;
        completion.Complete(this);
    }

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void Reinitialize() => completion.Reset();

    /// <summary>Makes the task not done again; nothing is raised.</summary>
    public void ResetTask() => completion.Reset();
}
