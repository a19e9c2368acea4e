using System;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.StateMachines.Components;

namespace Kestavel.Core.TodoLists.States;

/// <summary>A state that runs one task and finishes when it is done (at once when it is done already).</summary>
public class TaskState : UState
{
    [Stored] private PlatformObject? task = null;
    private ITask? resolvedTask;
    private readonly Action<ITask> notifyFinished;

    /// <summary>Creates the state.</summary>
    public TaskState() => notifyFinished = NotifyFinished;

    private ITask Task => resolvedTask ??= (ITask)task!;

    /// <inheritdoc />
    public override void StartState()
    {
        ITask current = Task;
        if (current.IsDone)
        {
            Finish();
            return;
        }
        current.Done += notifyFinished;
        current.Do();
    }

    /// <inheritdoc />
    public override void StopState() => Task.Done -= notifyFinished;

    /// <summary>Finishes the state; the listener the state puts on its task.</summary>
    public void NotifyFinished(ITask finishedTask) => Finish();

    /// <summary>Editor check: true when the object is a component that is a task.</summary>
    public bool ImplementsITask(PlatformObject? o) => TaskResolution.AreTaskComponents(new[] { o });
}
