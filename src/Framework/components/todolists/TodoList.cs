using System;
using System.Collections.Generic;

namespace Kestavel.Core.TodoLists;

/// <summary>
/// Watches a set of tasks without starting them and raises <see cref="Done"/> each time a tracked task completes,
/// or one is taken out, and every tracked task is then done. Tasks already done when added are not tracked.
/// </summary>
public class TodoList
{
    private readonly HashSet<ITask> tasks = new(ReferenceEqualityComparer.Instance);
    private readonly Action<ITask> onTaskDone;

    /// <summary>Makes a list tracking every given task that is not done.</summary>
    public TodoList(IEnumerable<ITask> tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        onTaskDone = OnTaskDone;
        foreach (ITask task in tasks)
        {
            AddTask(task);
        }
    }

    /// <summary>Raised when every tracked task is done.</summary>
    public event Action? Done;

    /// <summary>Tracks a task that is not done; a done task is ignored.</summary>
    public void AddTask(ITask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsDone || !tasks.Add(task))
        {
            return;
        }
        task.Done += onTaskDone;
    }

    /// <summary>Stops tracking a task that is not done, then raises <see cref="Done"/> when the others are all done.</summary>
    public void RemoveTask(ITask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsDone || !tasks.Remove(task))
        {
            return;
        }
        task.Done -= onTaskDone;
        CheckIfAllTasksDone();
    }

    /// <summary>Raises <see cref="Done"/> when every tracked task is done (also when none is tracked).</summary>
    public void CheckIfAllTasksDone()
    {
        foreach (ITask task in tasks)
        {
            if (!task.IsDone)
            {
                return;
            }
        }
        Done?.Invoke();
    }

    private void OnTaskDone(ITask task)
    {
        task.Done -= onTaskDone;
        CheckIfAllTasksDone();
    }
}
