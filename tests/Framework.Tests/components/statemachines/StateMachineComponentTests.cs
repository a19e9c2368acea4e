/*
 * Checks the two components that run a Machine: StateMachine, which goes through its states once
 * and then disables itself, and LoopingStateMachine, which begins again after each pass. Enabling
 * the component starts the machine, and disabling or destroying it stops the machine. The tests
 * build a component over JournalState objects, finish states by hand or let them finish at once,
 * and compare the shared journal. Frames matter only where a loop has to be spread over time.
 */
using System.Collections.Generic;
using Engine.Assets;
using Engine.Objects;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.StateMachines;
using Kestavel.Core.StateMachines.Components;
using Xunit;

namespace Framework.Tests.Components.StateMachines;

public class StateMachineComponentTests : ComponentTestBase
{
    private readonly List<string> journal = new();

    /// <summary>
    /// An asset that is neither a state nor a scene object, used as an entry that cannot resolve.
    /// </summary>
    private sealed class Note : DataAsset
    {
    }

    private JournalState State(string name, bool finishesAtOnce = false)
    {
        JournalState state = Add<JournalState>(name);
        state.Journal = journal;
        state.FinishesAtOnce = finishesAtOnce;
        return state;
    }

    /// <summary>A machine component made inactive, wired, then switched on, as a scene would build it.</summary>
    private T Machine<T>(params PlatformObject?[] states)
        where T : UStateMachine
    {
        var obj = new SceneObject("machine");
        // Activation starts the machine, so the states and both handlers have to be in place
        // first; otherwise the first "started" would be missed.
        obj.SetActive(false);
        T machine = obj.AddComponent<T>().With("states", states);
        machine.Started += () => journal.Add("started");
        machine.Stopped += () => journal.Add("stopped");
        obj.SetActive(true);
        return machine;
    }

    [Fact]
    public void State_machine_runs_its_sequence_once_when_enabled_and_then_disables_itself()
    {
        JournalState a = State("A");
        JournalState b = State("B");

        StateMachine machine = Machine<StateMachine>(a, b);
        a.Finish();
        b.Finish();

        Assert.Equal(new[] { "started", "start A", "stop A", "start B", "stop B", "stopped" }, journal);
        Assert.False(machine.Enabled);
        journal.Clear();
        // The finished machine has rewound, so enabling the component by hand begins a new run at
        // A.
        machine.Enabled = true;
        Assert.Equal(new[] { "started", "start A" }, journal);
    }

    [Fact]
    public void Disabling_stops_the_current_state_then_announces_the_stop()
    {
        JournalState a = State("A");
        StateMachine machine = Machine<StateMachine>(a, State("B"));

        machine.Enabled = false;
        // The machine is already stopped, so this Finish must not bring up B.
        a.Finish();

        Assert.Equal(new[] { "started", "start A", "stop A", "stopped" }, journal);
    }

    [Fact]
    public void State_machine_over_no_states_stays_enabled()
    {
        StateMachine machine = Machine<StateMachine>();

        Assert.Equal(new[] { "started" }, journal);
        // Without a current state the machine does not stop by itself, and it is that stop which
        // would disable the component.
        Assert.True(machine.Enabled);
    }

    [Fact]
    public void Editor_entries_resolve_to_states_scene_objects_give_their_state_and_others_are_skipped()
    {
        JournalState a = State("A");
        var carrier = new SceneObject("carrier");
        carrier.AddComponent<JournalState>().Journal = journal;
        var bare = new SceneObject("bare");

        // Seven entries become four. The null, the note and the transform are dropped, and the
        // carrier gives its JournalState. The bare object keeps its place as a null state.
        StateMachine machine = Machine<StateMachine>(null, new Note(), a, carrier, a.Transform, bare, a);

        Assert.Equal(new IState?[] { a, carrier.GetComponent<JournalState>(), null, a }, machine.States);
        // True only when the entries lead to states; the bare object makes the second call false.
        Assert.True(machine.ImplementsIState(new PlatformObject?[] { a, carrier }));
        Assert.False(machine.ImplementsIState(new PlatformObject?[] { a, bare }));
        a.Finish();
        carrier.GetComponent<JournalState>()!.Finish();
        // The null left by the bare object ends the sequence, so the last entry, A again, is not
        // started.
        Assert.Equal(new[] { "started", "start A", "stop A", "start carrier", "stop carrier", "stopped" }, journal);
    }

    [Fact]
    public void Looping_machine_starts_again_from_its_first_state_until_disabled()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        LoopingStateMachine machine = Machine<LoopingStateMachine>(a, b);

        // No frame is stepped in this test: the new pass begins within the Finish that ends the
        // old one.
        a.Finish();
        b.Finish();
        a.Finish();
        // B is current here, so it is stopped and "stopped" announced. The component is no longer
        // enabled, and no third pass follows.
        machine.Enabled = false;

        Assert.Equal(
            new[] { "started", "start A", "stop A", "start B", "stop B", "stopped", "started", "start A", "stop A", "start B", "stop B", "stopped" },
            journal);
        Assert.False(machine.Enabled);
    }

    [Fact]
    public void Stop_of_an_enabled_looping_machine_starts_it_again_from_its_first_state()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        LoopingStateMachine machine = Machine<LoopingStateMachine>(a, b);
        a.Finish();
        journal.Clear();

        // Stopping the machine while the component stays enabled counts as the end of a pass, so
        // the restart happens before the call returns.
        machine.StopMachine();
        Assert.Same(a, machine.Machine.CurrentState);
        a.Finish();

        Assert.Equal(new[] { "stop B", "stopped", "started", "start A", "stop A", "start B" }, journal);
    }

    [Fact]
    public void Looping_machine_over_no_states_starts_once()
    {
        Machine<LoopingStateMachine>();
        // The loop restarts on the machine's stop, and a machine without states does not raise
        // one. Two frames confirm that nothing is pending.
        Runtime.Frames(2);

        Assert.Equal(new[] { "started" }, journal);
    }

    [Fact]
    public void Looping_machine_whose_states_all_finish_at_once_runs_one_pass_per_frame()
    {
        // Both states finish inside their own start, so restarting in the same call would recurse
        // without end. The next pass waits for a frame instead.
        LoopingStateMachine machine = Machine<LoopingStateMachine>(State("A", true), State("B", true));
        int Passes() => journal.FindAll(line => line == "started").Count;

        Assert.Equal(1, Passes());
        Runtime.Frame();
        Assert.Equal(2, Passes());
        Runtime.Frames(3);
        // One pass on activation, one in the first frame and three in the next three: 1 + 1 + 3 =
        // 5.
        Assert.Equal(5, Passes());
        // Disabling also cancels the pass that was due in the next frame, so the count stays at 5.
        machine.Enabled = false;
        Runtime.Frames(3);
        Assert.Equal(5, Passes());
    }

    [Fact]
    public void New_states_replace_a_running_looping_machine_which_goes_on_over_them_alone()
    {
        JournalState a = State("A");
        JournalState c = State("C");
        LoopingStateMachine machine = Machine<LoopingStateMachine>(a, State("B"));
        // Kept because setting States puts a new Machine in the component; the old one is checked
        // afterwards for having no current state.
        Machine old = machine.Machine;
        journal.Clear();

        machine.States = new IState[] { c };

        Assert.Null(old.CurrentState);
        Assert.Equal(new[] { "stop A", "stopped", "started", "start C" }, journal);
        // A belongs to the replaced machine, so its Finish has no effect. C's Finish loops over
        // the new list alone. The handlers sit on the component and so go on reporting for the new
        // machine.
        a.Finish();
        c.Finish();
        Assert.Equal(new[] { "stop A", "stopped", "started", "start C", "stop C", "stopped", "started", "start C" }, journal);
    }

    [Fact]
    public void New_states_of_a_running_state_machine_leave_a_new_machine_that_is_not_started()
    {
        StateMachine machine = Machine<StateMachine>(State("A"));
        Machine old = machine.Machine;

        // Replacing the states stops the old machine, and for this component a stop means
        // disabling itself. The new machine is therefore left idle until the component is enabled
        // again.
        machine.States = new IState[] { State("C") };

        Assert.NotSame(old, machine.Machine);
        Assert.Null(machine.Machine.CurrentState);
        Assert.False(machine.Enabled);
        Assert.DoesNotContain("start C", journal);
    }

    [Fact]
    public void Destroying_the_component_stops_its_machine()
    {
        StateMachine machine = Machine<StateMachine>(State("A"));

        // Takes effect at once, so the stop lines can be checked without stepping a frame.
        PlatformObject.DestroyImmediate(machine.SceneObject);

        Assert.Equal(new[] { "started", "start A", "stop A", "stopped" }, journal);
    }
}
