using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.TodoLists.Models;

/// <summary>A task of a priority runner with its priority.</summary>
public class PriorityTodoTask
{
    [Stored] private PlatformObject? task;
    [Stored] private int priority;
    private ITask? resolvedTask;

    /// <summary>Makes an empty entry (as scene data does).</summary>
    public PriorityTodoTask()
    {
    }

    /// <summary>Makes an entry for a task component.</summary>
    public PriorityTodoTask(PlatformObject task, int priority)
    {
        this.task = task;
        this.priority = priority;
    }

    /// <summary>The task (the entry must be a component that is a task).</summary>
    public ITask Task => resolvedTask ??= (ITask)task!;

    /// <summary>The priority: entries of one priority form one group.</summary>
    public int Priority => priority;

    /// <summary>Editor check: true when the object is a component that is a task.</summary>
    public bool ImplementsITask(PlatformObject? o) => TaskResolution.AreTaskComponents(new[] { o });
}
