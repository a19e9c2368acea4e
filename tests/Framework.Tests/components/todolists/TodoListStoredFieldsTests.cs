using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.TodoLists.Components;
using Kestavel.Core.TodoLists.Models;
using Kestavel.Core.TodoLists.States;
using Kestavel.Core.TodoLists.Triggers;
using Xunit;

namespace Framework.Tests.Components.TodoLists;

public class TodoListStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(Task), new string[0])]
    [InlineData(typeof(StateMachineTask), new[] { "states" })]
    [InlineData(typeof(TriggerTask), new[] { "trigger" })]
    [InlineData(typeof(TodoList), new[] { "tasks", "done" })]
    [InlineData(typeof(TaskState), new[] { "task" })]
    [InlineData(typeof(TodoListState), new[] { "tasks", "started", "stopped" })]
    [InlineData(typeof(UTasksRunner), new[] { "tasks" })]
    [InlineData(typeof(PriorityTodoTask), new[] { "task", "priority" })]
    [InlineData(typeof(PriorityTasksRunner), new[] { "priorityTasks" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // The arrays are compared place by place, so order counts as well as names. An empty
        // array, as for Task, demands that the type has no stored fields.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
