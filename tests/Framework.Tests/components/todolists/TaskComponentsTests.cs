using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Components.StateMachines;
using Framework.Tests.Support;
using Kestavel.Core.StateMachines;
using Kestavel.Core.TodoLists;
using Kestavel.Core.TodoLists.Components;
using Kestavel.Core.TodoLists.Models;
using Kestavel.Core.TodoLists.States;
using Kestavel.Core.TodoLists.Triggers;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.TodoLists;

public class TaskComponentsTests : ComponentTestBase
{
    /// <summary>
    /// xunit makes a new instance of the class for each test, so the journal starts empty and
    /// entries can't leak between tests.
    /// </summary>
    private readonly List<string> journal = new();

    private ManualTask Task(string name, bool done = false, bool doneAtOnce = false)
    {
        ManualTask task = Add<ManualTask>(name);
        task.Journal = journal;
        task.DoneAtOnce = doneAtOnce;
        if (done)
        {
            // Comes before the journal listener is attached, so a task made done in advance leaves
            // no "done" entry.
            task.NotifyDone();
        }
        // Being attached here, ahead of any list, state or runner, this listener runs first: "done
        // A" therefore stands before whatever the finish of A sets off. It also accounts for the
        // one listener that remains in the ListenerCountOfDone checks.
        task.Done += t => journal.Add("done " + ((ManualTask)t).Name);
        return task;
    }

    /// <summary>A component made inactive, wired, then switched on, as a scene would build it.</summary>
    private T Built<T>(string name, string field, object value)
        where T : Engine.Components.Component
    {
        var obj = new SceneObject(name);
        // Must come before AddComponent, or the component would become active before its field is
        // set and before the test could listen.
        obj.SetActive(false);
        T component = obj.AddComponent<T>().With(field, value);
        return component;
    }

    [Fact]
    public void Plain_task_is_done_on_each_do_and_reset_makes_it_not_done_without_a_word()
    {
        var task = Add<Kestavel.Core.TodoLists.Components.Task>("task");
        int dones = 0;
        // Both Do calls are followed by a kind of reset, so a total of 2 shows that neither
        // ResetTask nor Reinitialize raises Done.
        task.Done += _ => dones++;

        task.Do();
        task.ResetTask();
        Assert.False(task.IsDone);
        task.Do();
        task.Reinitialize();

        Assert.Equal(2, dones);
        Assert.False(task.IsDone);
    }

    [Fact]
    public void Todo_list_component_raises_done_when_its_tasks_are_done_and_at_once_when_they_are_already()
    {
        ManualTask a = Task("A");
        var carrier = new SceneObject("carrier");
        carrier.AddComponent<Kestavel.Core.TodoLists.Components.TodoList>();
        ManualTask onCarrier = carrier.AddComponent<ManualTask>();
        // Mixes the three kinds of entry: a task itself, a null that is dropped, and an object
        // whose task has to be looked up. Tasks ends up as a and onCarrier.
        var list = Built<Kestavel.Core.TodoLists.Components.TodoList>("list", "tasks", new List<PlatformObject?> { a, null, carrier });
        list.Done += () => journal.Add("list done");
        list.SceneObject.SetActive(true);

        a.NotifyDone();
        // This task was not made by Task and has no journal listener, so its finish shows up just
        // as "list done".
        onCarrier.NotifyDone();
        Assert.Equal(new[] { "done A", "list done" }, journal);
        Assert.Equal(new ITask[] { a, onCarrier }, list.Tasks);

        var complete = Built<Kestavel.Core.TodoLists.Components.TodoList>("complete", "tasks", new List<PlatformObject?> { a });
        complete.Done += () => journal.Add("complete done");
        // Its one task was done earlier and will send no further notice, so activation itself has
        // to report completion. The empty list below behaves the same way.
        complete.SceneObject.SetActive(true);
        var empty = Built<Kestavel.Core.TodoLists.Components.TodoList>("empty", "tasks", new List<PlatformObject?>());
        empty.Done += () => journal.Add("empty done");
        empty.SceneObject.SetActive(true);
        Assert.Equal(new[] { "done A", "list done", "complete done", "empty done" }, journal);
    }

    [Fact]
    public void Todo_list_component_reset_tracks_reinitialized_tasks_again_and_disabling_stops_listening()
    {
        ManualTask a = Task("A");
        var list = Built<Kestavel.Core.TodoLists.Components.TodoList>("list", "tasks", new List<PlatformObject?> { a });
        int dones = 0;
        list.Done += () => dones++;
        list.SceneObject.SetActive(true);
        a.NotifyDone();

        // The task is reset before the list, so that the list finds it not done and tracks it
        // again.
        a.ResetTask();
        list.ResetTodoList();
        a.NotifyDone();
        Assert.Equal(2, dones);

        a.ResetTask();
        list.ResetTodoList();
        // The list is tracking an undone task again at this point, so the count staying at 2 is
        // due to the disabling.
        list.Enabled = false;
        a.NotifyDone();
        Assert.Equal(2, dones);
    }

    [Fact]
    public void Todo_list_component_forwards_adds_and_removes_and_setting_tasks_watches_the_new_ones()
    {
        ManualTask a = Task("A");
        ManualTask b = Task("B");
        var list = Add<Kestavel.Core.TodoLists.Components.TodoList>("list");
        int dones = 0;
        list.Done += () => dones++;

        list.AddTask(a);
        list.AddTask(b);
        // Removing b must not report completion while a is still open; the finish of a then
        // completes the list with b out of the way.
        list.RemoveTask(b);
        Assert.Equal(0, dones);
        a.NotifyDone();
        Assert.Equal(1, dones);

        // b was removed above and is still not done, so its finish counts just because the setter
        // starts watching it.
        list.Tasks = new ITask[] { b };
        b.NotifyDone();
        Assert.Equal(2, dones);
    }

    [Fact]
    public void Todo_list_validator_replaces_carriers_by_their_task()
    {
        var list = Add<Kestavel.Core.TodoLists.Components.TodoList>("list");
        var carrier = new SceneObject("carrier");
        ManualTask task = carrier.AddComponent<ManualTask>();
        var entries = new List<PlatformObject?> { carrier };

        Assert.True(list.ImplementsITask(entries));
        // The check also edits the list it is given: the entry that was the carrier object is now
        // the ManualTask found on it.
        Assert.Same(task, entries[0]);
        Assert.False(list.ImplementsITask(new List<PlatformObject?> { new SceneObject("bare") }));
    }

    [Fact]
    public void Other_validators_accept_task_components_only()
    {
        ManualTask task = Task("A");
        var carrier = new SceneObject("carrier");
        carrier.AddComponent<ManualTask>();

        Assert.True(Add<UTasksRunner>().ImplementsITask(new List<PlatformObject?> { task }));
        // One unsuitable entry fails the whole list, here an object that merely carries a task.
        // Unlike the list component, this validator does not look the task up.
        Assert.False(Add<TodoListState>().ImplementsITask(new List<PlatformObject?> { task, carrier }));
        Assert.True(Add<TaskState>().ImplementsITask(task));
        Assert.False(new PriorityTodoTask().ImplementsITask(null));
    }

    [Fact]
    public void Task_state_runs_its_task_and_finishes_on_done_or_at_once_when_done_already()
    {
        ManualTask waiting = Task("waiting");
        TaskState first = Add<TaskState>("first").With("task", waiting);
        // Done before the machine starts, so its state has to finish on entry. No "do finished"
        // entry appears in the journal, which shows that Do is skipped for such a task.
        TaskState second = Add<TaskState>("second").With("task", Task("finished", done: true));
        JournalState third = Add<JournalState>("third");
        third.Journal = journal;
        var machine = new Machine(new Kestavel.Core.StateMachines.IState[] { first, second, third });

        machine.Start();
        Assert.Equal(new[] { "do waiting" }, journal);
        waiting.NotifyDone();

        // Finishing the first task ends the first state, passes through the second and starts the
        // third, all inside the NotifyDone call.
        Assert.Equal(new[] { "do waiting", "done waiting", "start third" }, journal);
        Assert.Equal(1, waiting.ListenerCountOfDone()); // the journal's own listener only
    }

    [Fact]
    public void Todo_list_state_finishes_when_its_tasks_are_done_without_starting_them()
    {
        ManualTask a = Task("A");
        TodoListState state = Add<TodoListState>("state").With("tasks", new List<PlatformObject?> { a });
        state.Stored<SceneEvent>("started").AddListener(() => journal.Add("started"));
        state.Stored<SceneEvent>("stopped").AddListener(() => journal.Add("stopped"));
        state.Finished += () => journal.Add("finished");

        state.StartState();
        a.NotifyDone();
        state.StopState();

        // There is no "do A" entry, since the state just watches its tasks. Finished comes from
        // the last task's completion, while "stopped" waits for StopState.
        Assert.Equal(new[] { "started", "done A", "finished", "stopped" }, journal);
    }

    [Fact]
    public void Todo_list_state_over_done_tasks_finishes_right_after_started()
    {
        TodoListState state = Add<TodoListState>("state").With("tasks", new List<PlatformObject?> { Task("A", done: true) });
        state.Stored<SceneEvent>("started").AddListener(() => journal.Add("started"));
        state.Finished += () => journal.Add("finished");

        state.StartState();

        // Even with nothing to wait for, the started event is raised before Finished, so listeners
        // see the two in their usual order.
        Assert.Equal(new[] { "started", "finished" }, journal);
    }

    [Fact]
    public void Todo_list_state_refuses_edits_while_started()
    {
        ManualTask a = Task("A");
        TodoListState state = Add<TodoListState>("state");
        state.AddTask(a);
        state.StartState();
        // Drops what was logged during the set-up, so that Lines holds just the three refusals.
        Log.Clear();

        state.Tasks = new ITask[0];
        state.AddTask(Task("B"));
        state.RemoveTask((ITask)a);
        // Stopping lifts the ban on edits, so the removal of a that follows takes effect and logs
        // nothing.
        state.StopState();
        state.RemoveTask(a);

        Assert.Equal(
            new[]
            {
                "Error: [TodoListState] Trying to edit tasks failed ! You cannot edit tasks if the state is already started.",
                "Error: [TodoListState] Trying to add task failed ! You cannot edit tasks if the state is already started.",
                "Error: [TodoListState] Trying to remove task failed ! You cannot edit tasks if the state is already started.",
            },
            Lines);
        // Empty shows two things: B was not added while the state ran, and a could be removed once
        // it had stopped.
        Assert.Empty(state.Tasks);
    }

    [Fact]
    public void Tasks_runner_starts_only_tasks_not_done_when_reached()
    {
        ManualTask a = Task("A", doneAtOnce: true);
        ManualTask b = Task("B");
        // a is listed twice. It finishes inside its first Do, so it is done when its second place
        // is reached and is passed over: the check is made per entry, not once at the start.
        UTasksRunner runner = Add<UTasksRunner>("runner").With("tasks", new List<PlatformObject?> { a, b, a });

        runner.DoTasks();
        b.NotifyDone();
        // Every task is done by now, so this call adds nothing to the journal. After C and D are
        // added, the next call starts D alone, as C was done beforehand.
        runner.DoTasks();
        runner.AddTask(Task("C", done: true));
        runner.AddTask(Task("D"));
        runner.DoTasks();

        Assert.Equal(new[] { "do A", "done A", "do B", "done B", "do D" }, journal);
    }

    [Fact]
    public void Priority_runner_runs_groups_in_order_of_first_appearance_and_disables_itself_after_the_last()
    {
        ManualTask a = Task("A");
        ManualTask b = Task("B");
        ManualTask c = Task("C");
        // Priorities 2, 1, 2 form two groups. The group of 2 goes first because it appears first,
        // not because of its number, and it takes in c although b stands between.
        var runner = Built<PriorityTasksRunner>("runner", "priorityTasks", new[]
        {
            new PriorityTodoTask(a, 2), new PriorityTodoTask(b, 1), new PriorityTodoTask(c, 2),
        });

        runner.SceneObject.SetActive(true);
        Assert.Equal(new[] { "do A", "do C" }, journal);
        a.NotifyDone();
        // One finished task of two does not complete the group; b has to wait for c as well.
        Assert.DoesNotContain("do B", journal);
        c.NotifyDone();
        Assert.Equal("do B", journal[^1]);
        // The last group is still open here, so the runner must stay enabled to hear b finish.
        Assert.True(runner.Enabled);
        b.NotifyDone();

        Assert.False(runner.Enabled);
    }

    [Fact]
    public void Priority_runner_skips_a_group_that_is_done_already_and_disables_itself_when_all_are()
    {
        ManualTask b = Task("B");
        var skipping = Built<PriorityTasksRunner>("skipping", "priorityTasks", new[]
        {
            new PriorityTodoTask(Task("A", done: true), 1), new PriorityTodoTask(b, 2),
        });
        skipping.SceneObject.SetActive(true);
        Assert.Equal(new[] { "do B" }, journal);

        var allDone = Built<PriorityTasksRunner>("all", "priorityTasks", new[] { new PriorityTodoTask(Task("X", done: true), 1) });
        allDone.SceneObject.SetActive(true);
        // With no entries there is no group to wait for, so the runner switches itself off during
        // activation, as it does when all its tasks are done.
        var none = Built<PriorityTasksRunner>("none", "priorityTasks", new PriorityTodoTask[0]);
        none.SceneObject.SetActive(true);

        Assert.False(allDone.Enabled);
        Assert.False(none.Enabled);
    }

    [Fact]
    public void Priority_runner_moves_through_tasks_done_inside_their_do_at_once()
    {
        var runner = Built<PriorityTasksRunner>("runner", "priorityTasks", new[]
        {
            new PriorityTodoTask(Task("A", doneAtOnce: true), 1),
            new PriorityTodoTask(Task("B", doneAtOnce: true), 2),
            new PriorityTodoTask(Task("C", doneAtOnce: true), 2),
        });

        // The whole run takes place inside this call. B finishes before C of the same group has
        // been started, yet C still gets its Do and the runner disables itself after it.
        runner.SceneObject.SetActive(true);

        Assert.Equal(new[] { "do A", "done A", "do B", "done B", "do C", "done C" }, journal);
        Assert.False(runner.Enabled);
    }

    [Fact]
    public void Disabled_priority_runner_no_longer_moves_on()
    {
        ManualTask a = Task("A");
        var runner = Built<PriorityTasksRunner>("runner", "priorityTasks", new[]
        {
            new PriorityTodoTask(a, 1), new PriorityTodoTask(Task("B"), 2),
        });
        runner.SceneObject.SetActive(true);

        // Disabled while the first group is open, so the finish of a would otherwise start B.
        runner.Enabled = false;
        a.NotifyDone();

        Assert.DoesNotContain("do B", journal);
        // The one listener left is the journal's, which shows that the runner has taken its own
        // off.
        Assert.Equal(1, a.ListenerCountOfDone());
    }

    [Fact]
    public void State_machine_task_is_done_when_its_sequence_stops_and_each_do_starts_it_anew()
    {
        JournalState a = Add<JournalState>("A");
        a.Journal = journal;
        StateMachineTask task = Add<StateMachineTask>("sequence").With("states", new PlatformObject?[] { a });
        int dones = 0;
        task.Done += _ => dones++;

        task.Do();
        // Restarts a sequence that is still running: A is stopped and started again, and that stop
        // is not counted as done.
        task.Do();
        a.Finish();
        task.Do();
        a.Finish();

        Assert.Equal(new[] { "start A", "stop A", "start A", "stop A", "start A", "stop A" }, journal);
        // Three starts and three stops give two Done calls, one for each Finish; the stop forced
        // by the second Do gives none.
        Assert.Equal(2, dones);
    }

    [Fact]
    public void State_machine_task_over_no_states_never_reports_done()
    {
        StateMachineTask task = Add<StateMachineTask>("sequence");

        task.Do();

        // No state is set, so no sequence runs to its end, and Do by itself must not mark the task
        // done.
        Assert.False(task.IsDone);
    }

    [Fact]
    public void Trigger_task_is_done_on_flow_ignores_do_while_done_and_listens_once()
    {
        AfterDelayTrigger trigger = Add<AfterDelayTrigger>("delay").With("delay", 0.1f);
        TriggerTask task = Add<TriggerTask>("wait").With("trigger", trigger);
        int dones = 0;
        task.Done += _ => dones++;

        task.Do();
        // A second Do while waiting must not add a second listener, or the single flow would raise
        // Done twice.
        task.Do();
        Runtime.Seconds(0.2f, 0.05f);
        Assert.Equal(1, dones);
        // The task takes its listener off the trigger once it is done, so later flows of a shared
        // trigger don't reach it.
        Assert.Equal(0, trigger.Stored<SceneEvent>("flowEvent").ListenerCount);

        task.Do();
        // The task is still done, so Do leaves the trigger alone; after ResetTask the same call
        // starts a new wait.
        Assert.False(trigger.IsRunning);
        task.ResetTask();
        task.Do();
        Runtime.Seconds(0.2f, 0.05f);
        Assert.Equal(2, dones);
    }
}
