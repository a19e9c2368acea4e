using System.Collections.Generic;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.TodoLists.Components;

/// <summary>Starts, in list order, every task of its list that is not done when reached.</summary>
public class UTasksRunner : Component
{
    [Stored] private List<PlatformObject?> tasks = new();
    private List<ITask>? internalTasks;

    private List<ITask> Tasks => internalTasks ??= TaskResolution.AsTasks(tasks);

    /// <summary>Calls <see cref="ITask.Do"/> on each task not done at the moment it is reached.</summary>
    public void DoTasks()
    {
        List<ITask> list = Tasks;
        for (int i = 0; i < list.Count; i++)
        {
            ITask task = list[i];
            if (!task.IsDone)
            {
                task.Do();
            }
        }
    }

    /// <summary>Appends a task that is not done.</summary>
    public void AddTask(UTask task)
    {
        if (!task.IsDone)
        {
            Tasks.Add(task);
        }
    }

    /// <summary>Removes a task that is not done.</summary>
    public void RemoveTask(UTask task)
    {
        if (!task.IsDone)
        {
            Tasks.Remove(task);
        }
    }

    /// <summary>Editor check: true when every entry is a component that is a task.</summary>
    public bool ImplementsITask(List<PlatformObject?> objs) => TaskResolution.AreTaskComponents(objs);
}
