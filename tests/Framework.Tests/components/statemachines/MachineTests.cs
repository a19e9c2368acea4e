/*
 * Checks the plain Machine, which walks through a sequence of states, outside any component.
 * JournalState objects and the machine's Started and Stopped handlers write into one list, so each
 * test can compare the exact order of calls. A state moves the machine on by calling Finish,
 * either from the test or from inside its own start.
 */
using System.Collections.Generic;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.StateMachines;
using Xunit;

namespace Framework.Tests.Components.StateMachines;

public class MachineTests : ComponentTestBase
{
    private readonly List<string> journal = new();

    private JournalState State(string name, bool finishesAtOnce = false)
    {
        JournalState state = Add<JournalState>(name);
        // Replaces the state's private list with the shared one. This has to happen before the
        // machine starts, or the state's first lines would go elsewhere.
        state.Journal = journal;
        state.FinishesAtOnce = finishesAtOnce;
        return state;
    }

    private Machine Watched(params IState?[] states)
    {
        // The handlers are attached after construction and still see Started, because the machine
        // waits for an explicit Start.
        var machine = new Machine(states);
        machine.Started += () => journal.Add("Started");
        machine.Stopped += () => journal.Add("Stopped");
        return machine;
    }

    [Fact]
    public void Each_finished_state_is_stopped_before_the_next_starts_and_the_end_stops_the_machine()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        Machine machine = Watched(a, b);

        machine.Start();
        Assert.Same(a, machine.CurrentState);
        a.Finish();
        b.Finish();

        Assert.Equal(new[] { "Started", "start A", "stop A", "start B", "stop B", "Stopped" }, journal);
        Assert.Null(machine.CurrentState);
    }

    [Fact]
    public void States_finishing_inside_their_start_run_through_before_start_returns()
    {
        Machine machine = Watched(State("A", true), State("B", true));

        // A finishes inside its own start, which stops it and starts B within the same call. B
        // does likewise, so "Stopped" is written before Start returns.
        machine.Start();

        Assert.Equal(new[] { "Started", "start A", "stop A", "start B", "stop B", "Stopped" }, journal);
    }

    [Fact]
    public void Empty_sequence_starts_without_a_state_and_never_stops()
    {
        Machine machine = Watched();

        machine.Start();
        // No state is current, so Stop raises nothing. The second Start still raises Started,
        // giving two of them without a Stopped between.
        machine.Stop();
        machine.Start();

        Assert.Equal(new[] { "Started", "Started" }, journal);
    }

    [Fact]
    public void Stop_of_an_idle_machine_raises_nothing_and_rewinds()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        Machine machine = Watched(a, b);
        machine.Start();
        a.Finish();
        b.Finish();
        journal.Clear();

        // The sequence has already ended by itself, so this Stop is silent, and the next Start
        // begins at A again.
        machine.Stop();
        Assert.Empty(journal);
        machine.Start();

        Assert.Equal(new[] { "Started", "start A" }, journal);
    }

    [Fact]
    public void Same_state_twice_in_a_row_stays_current_until_it_finishes_again()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        Machine machine = Watched(a, a, b);
        machine.Start();

        // Moves from the first entry to the second, which is the same object, so it is neither
        // stopped nor started. The second Finish reaches B.
        a.Finish();
        Assert.Equal(new[] { "Started", "start A" }, journal);
        a.Finish();

        Assert.Equal(new[] { "Started", "start A", "stop A", "start B" }, journal);
    }

    [Fact]
    public void Same_state_in_two_places_is_stopped_when_left_and_started_again_when_reached()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        Machine machine = Watched(a, b, a);
        machine.Start();

        a.Finish();
        b.Finish();
        a.Finish();

        Assert.Equal(new[] { "Started", "start A", "stop A", "start B", "stop B", "start A", "stop A", "Stopped" }, journal);
    }

    [Fact]
    public void Empty_entry_ends_the_sequence_and_as_first_entry_leaves_the_machine_started_without_a_state()
    {
        JournalState a = State("A");
        // The null entry counts as the end: the machine stops after A and the third state is not
        // reached.
        Machine ending = Watched(a, null, State("never"));
        ending.Start();
        a.Finish();
        Assert.Equal(new[] { "Started", "start A", "stop A", "Stopped" }, journal);

        journal.Clear();
        // With null in first place Started is raised but no state becomes current, so the later
        // Stop has nothing to stop and raises no Stopped.
        Machine blocked = Watched(null, a);
        blocked.Start();
        blocked.Stop();
        Assert.Equal(new[] { "Started" }, journal);
    }

    [Fact]
    public void Listener_that_restarts_inside_stop_leaves_the_machine_running_from_its_first_state()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        // Built without Watched, so the journal holds only the states' lines.
        var machine = new Machine(new IState[] { a, b });
        bool restarted = false;
        machine.Stopped += () =>
        {
            // Restarts only once; a later stop would otherwise start the machine again as well.
            if (!restarted)
            {
                restarted = true;
                machine.Start();
            }
        };
        machine.Start();
        a.Finish();
        journal.Clear();

        machine.Stop();
        Assert.Same(a, machine.CurrentState);
        a.Finish();

        // Stop leaves B, and the listener starts A before Stop returns. A's Finish then leads on
        // to B, so the outer Stop has not upset the position of the restarted run.
        Assert.Equal(new[] { "stop B", "start A", "stop A", "start B" }, journal);
        Assert.Same(b, machine.CurrentState);
    }

    [Fact]
    public void Setting_the_current_state_by_hand_stops_the_old_and_starts_the_new()
    {
        JournalState a = State("A");
        JournalState b = State("B");
        Machine machine = Watched(a);
        machine.Start();

        // B is not part of the machine's sequence and can still be made current.
        machine.CurrentState = b;
        // A is no longer current, so its Finish is ignored and B stays.
        a.Finish();
        Assert.Same(b, machine.CurrentState);
        // Setting null stops B and raises Stopped, as reaching the end would.
        machine.CurrentState = null;

        Assert.Equal(new[] { "Started", "start A", "stop A", "start B", "stop B", "Stopped" }, journal);
    }
}
