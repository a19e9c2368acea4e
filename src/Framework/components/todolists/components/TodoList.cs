using System;
using System.Collections.Generic;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.TodoLists.Components;

/// <summary>
/// Watches an editor-set list of tasks while enabled and raises its done event when all are done (at once when they
/// are all done already or there is none). It never starts the tasks.
/// </summary>
public class TodoList : Component
{
    [Stored] private List<PlatformObject?> tasks = new();
    [Stored] private SceneEvent done = new();
    private List<ITask?>? internalTasks;
    private Kestavel.Core.TodoLists.TodoList? todoList;
    private readonly Action onAllDone;

    /// <summary>Creates the component.</summary>
    public TodoList() => onAllDone = RaiseDone;

    /// <summary>Raised when every task is done.</summary>
    public event Action Done
    {
        add => done.AddListener(value);
        remove => done.RemoveListener(value);
    }

    /// <summary>The resolved tasks; setting them replaces the watched list by one over the given tasks.</summary>
    public IEnumerable<ITask?> Tasks
    {
        get => internalTasks ??= TaskResolution.TasksOrCarriers(tasks);
        set
        {
            DropModel();
            internalTasks = new List<ITask?>(value);
            BuildModel();
        }
    }

    /// <summary>The watched list, built at first use.</summary>
    public Kestavel.Core.TodoLists.TodoList InternalTodoList => todoList ?? BuildModel();

    /// <summary>Tracks one more task.</summary>
    public void AddTask(ITask task) => InternalTodoList.AddTask(task);

    /// <summary>Stops tracking a task.</summary>
    public void RemoveTask(ITask task) => InternalTodoList.RemoveTask(task);

    /// <summary>Watches the tasks afresh, so that tasks reinitialized meanwhile are tracked again.</summary>
    public void ResetTodoList()
    {
        DropModel();
        BuildModel();
    }

    /// <summary>Editor check: replaces scene-object entries by their task component, then true when every entry is a task.</summary>
    public bool ImplementsITask(List<PlatformObject?> objs) => objs.ImplementsInterface<ITask>();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (todoList is null)
        {
            BuildModel();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => DropModel();

    private Kestavel.Core.TodoLists.TodoList BuildModel()
    {
        var model = new Kestavel.Core.TodoLists.TodoList(Tasks!);
        todoList = model;
        model.Done += onAllDone;
        model.CheckIfAllTasksDone();
        return model;
    }

    private void RaiseDone() => done.Invoke();

    private void DropModel()
    {
        if (todoList is not null)
        {
            todoList.Done -= onAllDone;
            todoList = null;
        }
    }
}
