using Framework.Tests.Support;
using Kestavel.Core.TodoLists;
using Xunit;

namespace Framework.Tests.Components.TodoLists;

public class TodoListModelTests : ComponentTestBase
{
    private int dones;

    private static ManualTask Task(string name, bool done = false)
    {
        ManualTask task = Add<ManualTask>(name);
        if (done)
        {
            task.NotifyDone();
        }
        return task;
    }

    private TodoList Watched(params ITask[] tasks)
    {
        var list = new TodoList(tasks);
        list.Done += () => dones++;
        return list;
    }

    [Fact]
    public void Only_tasks_not_done_are_tracked_and_their_completion_is_announced_once()
    {
        ManualTask a = Task("A");
        TodoList list = Watched(a, Task("B", done: true));

        a.NotifyDone();

        Assert.Equal(1, dones);
        // The list lets go of a task once it is done. Task adds no journal listener in this class,
        // so the expected count is 0.
        Assert.Equal(0, a.ListenerCountOfDone());
    }

    [Fact]
    public void Done_is_raised_only_when_every_tracked_task_is_done()
    {
        ManualTask a = Task("A");
        ManualTask b = Task("B");
        Watched(a, b);

        a.NotifyDone();
        Assert.Equal(0, dones);
        b.NotifyDone();

        Assert.Equal(1, dones);
    }

    [Fact]
    public void List_built_complete_tells_its_owner_at_the_completion_check()
    {
        TodoList list = Watched(Task("A", done: true));
        Assert.Equal(0, dones);

        // The listener is attached after the constructor has run, so a list built complete can't
        // report by itself; this call does it. An empty list counts as complete too.
        list.CheckIfAllTasksDone();
        Watched().CheckIfAllTasksDone();

        Assert.Equal(2, dones);
    }

    [Fact]
    public void Removing_the_only_task_not_done_reports_the_list_done()
    {
        ManualTask a = Task("A");
        ManualTask b = Task("B");
        TodoList list = Watched(a, b);
        a.NotifyDone();

        // a is done, so b is the last open task and its removal completes the list. The later
        // finish of b must not report a second time.
        list.RemoveTask(b);
        b.NotifyDone();

        Assert.Equal(1, dones);
    }

    [Fact]
    public void Removing_a_task_that_is_done_or_not_tracked_changes_nothing()
    {
        ManualTask a = Task("A");
        TodoList list = Watched(a);

        list.RemoveTask(Task("other"));
        list.RemoveTask(Task("done", done: true));
        Assert.Equal(0, dones);
        a.NotifyDone();

        Assert.Equal(1, dones);
    }

    [Fact]
    public void Undone_task_added_to_a_complete_list_makes_it_report_again()
    {
        ManualTask a = Task("A");
        ManualTask c = Task("C");
        TodoList list = Watched(a);
        a.NotifyDone();

        list.AddTask(c);
        // Adding c twice must not track it twice: the total of 2 is one report for a and one for
        // c.
        list.AddTask(c);
        c.NotifyDone();

        Assert.Equal(2, dones);
    }
}
