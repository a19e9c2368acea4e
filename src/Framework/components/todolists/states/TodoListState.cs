using System;
using System.Collections.Generic;
using Engine.Events;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.StateMachines.Components;
using Kestavel.Core.TodoLists.Components;

namespace Kestavel.Core.TodoLists.States;

/// <summary>
/// A state that watches a list of tasks without starting them and finishes when all are done (at once when they are
/// done already or there is none). Its tasks cannot be edited while it is started.
/// </summary>
public class TodoListState : UState
{
    private const string EDIT_REFUSED = "[{0}] Trying to edit tasks failed ! You cannot edit tasks if the state is already started.";
    private const string ADD_REFUSED = "[{0}] Trying to add task failed ! You cannot edit tasks if the state is already started.";
    private const string REMOVE_REFUSED = "[{0}] Trying to remove task failed ! You cannot edit tasks if the state is already started.";

    [Stored] private List<PlatformObject?> tasks = new();
    [Stored] private SceneEvent started = new();
    [Stored] private SceneEvent stopped = new();
    private TodoList? todoList;
    private List<ITask>? internalTasks;
    private readonly Action finish;

    /// <summary>Creates the state.</summary>
    public TodoListState() => finish = Finish;

    /// <summary>The tasks watched; they can be replaced only while the state is not started.</summary>
    public IEnumerable<ITask> Tasks
    {
        get => InternalTasks;
        set
        {
            if (RefusedWhileStarted(EDIT_REFUSED))
            {
                return;
            }
            internalTasks = new List<ITask>(value);
        }
    }

    private List<ITask> InternalTasks => internalTasks ??= TaskResolution.AsTasks(tasks);

    /// <summary>Appends a task while the state is not started.</summary>
    public void AddTask(UTask task) => AddTask((ITask)task);

    /// <summary>Appends a task while the state is not started.</summary>
    public void AddTask(ITask task)
    {
        if (!RefusedWhileStarted(ADD_REFUSED))
        {
            InternalTasks.Add(task);
        }
    }

    /// <summary>Takes a task out while the state is not started.</summary>
    public void RemoveTask(UTask task) => RemoveTask((ITask)task);

    /// <summary>Takes a task out while the state is not started.</summary>
    public void RemoveTask(ITask task)
    {
        if (!RefusedWhileStarted(REMOVE_REFUSED))
        {
            InternalTasks.Remove(task);
        }
    }

    /// <summary>Editor check: true when every entry is a component that is a task.</summary>
    public bool ImplementsITask(List<PlatformObject?> objs) => TaskResolution.AreTaskComponents(objs);

    /// <inheritdoc />
    public override void StartState()
    {
        var model = new TodoList(InternalTasks);
        todoList = model;
        started.Invoke();
        model.Done += finish;
        model.CheckIfAllTasksDone();
    }

    /// <inheritdoc />
    public override void StopState()
    {
        stopped.Invoke();
        if (todoList is not null)
        {
            todoList.Done -= finish;
            todoList = null;
        }
    }

    private bool RefusedWhileStarted(string format)
    {
        if (todoList is null)
        {
            return false;
        }
        Log.Error(string.Format(format, nameof(TodoListState)), this);
        return true;
    }
}
