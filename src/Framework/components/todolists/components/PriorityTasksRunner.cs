using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.TodoLists.Models;

namespace Kestavel.Core.TodoLists.Components;

/// <summary>
/// When enabled, runs its tasks group by group: the entries of one priority form a group, groups in the order in which
/// their priority first appears. A group starts when the one before is all done; after the last group the component
/// disables itself. Disabling stops listening to the tasks of the current group.
/// </summary>
public class PriorityTasksRunner : Component
{
    [Stored] private PriorityTodoTask[] priorityTasks = Array.Empty<PriorityTodoTask>();
    private readonly Dictionary<int, List<PriorityTodoTask>> tasksByPriority = new();
    private readonly List<int> priorityOrder = new();
    private int tasksEnumerator = -1;
    private readonly Action<ITask> onTaskDone;

    /// <summary>Creates the component.</summary>
    public PriorityTasksRunner() => onTaskDone = OnTaskDone;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        GroupByPriority();
        tasksEnumerator = -1;
        TakeNextGroup();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (CurrentGroup is { } group)
        {
            foreach (PriorityTodoTask entry in group)
            {
                entry.Task.Done -= onTaskDone;
            }
        }
        tasksEnumerator = priorityOrder.Count;
    }

    private List<PriorityTodoTask>? CurrentGroup =>
        tasksEnumerator >= 0 && tasksEnumerator < priorityOrder.Count ? tasksByPriority[priorityOrder[tasksEnumerator]] : null;

    private void GroupByPriority()
    {
        tasksByPriority.Clear();
        priorityOrder.Clear();
        foreach (PriorityTodoTask entry in priorityTasks)
        {
            if (!tasksByPriority.TryGetValue(entry.Priority, out List<PriorityTodoTask>? group))
            {
                group = new List<PriorityTodoTask>();
                tasksByPriority.Add(entry.Priority, group);
                priorityOrder.Add(entry.Priority);
            }
            group.Add(entry);
        }
    }

    private void TakeNextGroup()
    {
        while (true)
        {
            tasksEnumerator++;
            List<PriorityTodoTask>? group = CurrentGroup;
            if (group is null)
            {
                Enabled = false;
                return;
            }
            int groupNumber = tasksEnumerator;
            bool anyStarted = false;
            foreach (PriorityTodoTask entry in group)
            {
                // A task finishing inside its Do may have moved the runner on already.
                if (tasksEnumerator != groupNumber)
                {
                    return;
                }
                ITask task = entry.Task;
                if (task.IsDone)
                {
                    continue;
                }
                anyStarted = true;
                task.Done += onTaskDone;
                task.Do();
            }
            if (anyStarted)
            {
                return;
            }
        }
    }

    private void OnTaskDone(ITask task)
    {
        task.Done -= onTaskDone;
        List<PriorityTodoTask>? group = CurrentGroup;
        if (group is null)
        {
            return;
        }
        foreach (PriorityTodoTask entry in group)
        {
            if (!entry.Task.IsDone)
            {
                return;
            }
        }
        TakeNextGroup();
    }
}
