using System;

namespace Kestavel.Core.TodoLists;

/// <summary>
/// The done state of a task that waits for another object's completion event: whether it is done, its listeners, and
/// whether it listens to that event already (so that it never listens twice).
/// </summary>
internal sealed class TaskCompletion
{
    private Action<ITask>? done;
    private bool isListening;

    /// <summary>True once the task is done, until it is reinitialized.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Adds a listener of the task's Done.</summary>
    public void Add(Action<ITask> listener) => done += listener;

    /// <summary>Removes a listener of the task's Done.</summary>
    public void Remove(Action<ITask> listener) => done -= listener;

    /// <summary>True when the task must start listening to the completion event now (it does not listen yet).</summary>
    public bool StartListening()
    {
        if (isListening)
        {
            return false;
        }
        isListening = true;
        return true;
    }

    /// <summary>Notes that the task no longer listens, marks it done and raises Done with <paramref name="task"/>.</summary>
    public void Complete(ITask task)
    {
        isListening = false;
        IsDone = true;
        done?.Invoke(task);
    }

    /// <summary>Makes the task not done again.</summary>
    public void Reset() => IsDone = false;
}
