/*
 * Checks how state components start, stop and finish, alone and inside a Machine. Helpers build
 * the states and make their events write lines to one shared journal, so a test can assert the
 * order in which different objects reacted. Listeners are attached before StartState, because
 * lines are written only as events fire. Game time moves only when a test calls Runtime, which
 * makes delays repeatable. Log output is checked separately through Lines.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Audio;
using Engine.Components;
using Engine.Events;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.StateMachines;
using Kestavel.Core.StateMachines.Components;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.StateMachines;

public class StatesTests : ComponentTestBase
{
    /// <summary>
    /// Shared by the states and listeners of one test; xUnit builds a new instance per test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> journal = new();

    /// <summary>
    /// Makes a state that writes "start" and "stop" lines with its name to the shared journal. It
    /// stays current until Finish is called, unless finishesAtOnce is set.
    /// </summary>
    private JournalState Journaled(string name, bool finishesAtOnce = false)
    {
        JournalState state = Add<JournalState>(name);
        state.Journal = journal;
        state.FinishesAtOnce = finishesAtOnce;
        return state;
    }

    /// <summary>
    /// Returns the same state, so it can wrap a creation expression. A state that is not wrapped
    /// leaves no "finished" line, whatever it does.
    /// </summary>
    private T Watched<T>(T state)
        where T : UState
    {
        state.Finished += () => journal.Add("finished " + state.Name);
        return state;
    }

    /// <summary>
    /// Looks the event up by its stored field name, so renaming that field breaks these tests too.
    /// </summary>
    private void Bind(Component component, string eventName, string line) =>
        component.Stored<SceneEvent>(eventName).AddListener(() => journal.Add(line));

    [Fact]
    public void Plain_state_logs_and_announces_its_start_and_stop_and_finishes_when_told()
    {
        State state = Watched(Add<State>("intro"));
        Bind(state, "started", "started");
        Bind(state, "stopped", "stopped");

        state.StartState();
        state.StopState();
        // Stopping alone does not finish a plain state; the "finished" line comes from this call.
        state.NotifyFinished();

        Assert.Equal(new[] { "started", "stopped", "finished intro" }, journal);
        Assert.Equal(
            new[] { "Info: [STATES] 'intro' => state is starting", "Info: [STATES] 'intro' => state is stopping" },
            Lines);
    }

    [Fact]
    public void Timer_state_finishes_after_its_time_of_game_time()
    {
        TimerState timer = Watched(Add<TimerState>("timer").With("timeToWait", 0.2f));

        timer.StartState();
        // Runs 0.15 s in steps of 0.05 s, short of the 0.2 s wait; the single frame below brings
        // the total to 0.2 s and finishes the timer.
        Runtime.Seconds(0.15f, 0.05f);
        Assert.Empty(journal);
        Runtime.Frame(0.05f);

        Assert.Equal(new[] { "finished timer" }, journal);
    }

    [Fact]
    public void Timer_state_stopped_before_its_time_never_finishes()
    {
        TimerState timer = Watched(Add<TimerState>("timer").With("timeToWait", 0.2f));
        Bind(timer, "stopped", "stopped");
        timer.StartState();

        timer.StopState();
        // Runs well past the 0.2 s wait, so a timer that survived the stop would have written
        // "finished timer".
        Runtime.Seconds(0.5f, 0.05f);

        Assert.Equal(new[] { "stopped" }, journal);
        Assert.Equal("Info: [STATES] 'timer' => state is stopping", Lines[^1]);
    }

    [Fact]
    public void Trigger_state_finishes_on_flow_and_no_longer_hears_it_once_the_machine_moved_on()
    {
        AfterDelayTrigger trigger = Add<AfterDelayTrigger>("delay").With("delay", 0.1f);
        int flows = 0;
        trigger.Flow += () => flows++;
        TriggerState waiting = Watched(Add<TriggerState>("waiting").With("trigger", trigger));
        JournalState next = Journaled("next");
        var machine = new Machine(new IState[] { waiting, next, Journaled("last") });

        machine.Start();
        Runtime.Seconds(0.1f, 0.05f);
        Assert.Equal(new[] { "finished waiting", "start next" }, journal);

        // Sets the trigger going again while next is current, when the waiting state should no
        // longer be listening.
        trigger.Trigger();
        next.Finish();
        machine.Stop();
        journal.Clear();
        machine.Start();
        // Leaves the waiting state by assignment, before its 0.1 s delay can pass.
        machine.CurrentState = next;
        Runtime.Seconds(0.2f, 0.05f);

        // The second flow proves the trigger did fire again, so the missing "finished waiting"
        // means the state was not listening, rather than that nothing happened.
        Assert.Equal(2, flows);
        Assert.DoesNotContain("finished waiting", journal);
    }

    [Fact]
    public void Stopping_a_current_trigger_state_stops_the_trigger_without_flow_and_moves_the_machine_on()
    {
        AfterDelayTrigger trigger = Add<AfterDelayTrigger>("delay").With("delay", 0.1f);
        int flows = 0;
        trigger.Flow += () => flows++;
        TriggerState waiting = Add<TriggerState>("waiting").With("trigger", trigger);
        JournalState next = Journaled("next");
        var machine = new Machine(new IState[] { waiting, next });
        machine.Start();

        // Stops the state itself, not the machine. The machine takes this as the end of its
        // current state and goes on to next.
        waiting.Stop();
        // Three times the trigger's delay, so a trigger still running would have raised Flow by
        // now.
        Runtime.Seconds(0.3f, 0.05f);

        Assert.Same(next, machine.CurrentState);
        Assert.Equal(0, flows);
        Assert.False(trigger.IsRunning);
    }

    [Fact]
    public void Audio_clips_state_finishes_when_its_trigger_has_played_its_clips()
    {
        AudioSource source = new SceneObject("speaker").AddComponent<AudioSource>();
        // With automatic play off, the IsPlaying check after StartState can only be met by the
        // state starting its trigger.
        source.PlayOnCreation = false;
        AfterAudioTrigger trigger = Add<AfterAudioTrigger>("voice")
            .With("audioSource", source)
            .With("audioClips", new[] { AudioClip.Create("A", 100, 1, 1000) });
        PlayAudioClipsState state = Watched(Add<PlayAudioClipsState>("say").With("trigger", trigger));

        state.StartState();
        Assert.True(source.IsPlaying);
        Runtime.Seconds(0.2f, 0.05f);

        Assert.Equal(new[] { "finished say" }, journal);
    }

    [Fact]
    public void Nested_sequence_announces_its_start_runs_and_finishes_the_state_when_it_stops()
    {
        JournalState a = Journaled("A");
        StateMachineState nested = Watched(Add<StateMachineState>("nested").With("states", new PlatformObject?[] { a }));
        Bind(nested, "started", "started");
        Bind(nested, "stopped", "stopped");

        nested.StartState();
        a.Finish();

        // The state announces its start before the nested machine enters A, and its stop after A
        // was left. Its finish comes last, caused by the machine running out of states.
        Assert.Equal(new[] { "started", "start A", "stop A", "stopped", "finished nested" }, journal);
        Assert.Equal(new IState[] { a }, nested.States);
    }

    /// <summary>
    /// With no states there is nothing whose end could stop the nested machine, so the state stays
    /// started until something else ends it.
    /// </summary>
    [Fact]
    public void Nested_sequence_over_no_states_starts_and_never_finishes()
    {
        StateMachineState nested = Watched(Add<StateMachineState>("nested"));
        Bind(nested, "started", "started");

        nested.StartState();
        Runtime.Frames(2);

        Assert.Equal(new[] { "started" }, journal);
    }

    [Fact]
    public void Nested_sequence_of_an_earlier_start_no_longer_finishes_the_state()
    {
        JournalState a = Journaled("A");
        StateMachineState nested = Watched(Add<StateMachineState>("nested").With("states", new PlatformObject?[] { a }));
        nested.StartState();
        // For this non-looping state, StopState leaves the first nested machine on A. The second
        // start adds another machine on the same A, which is why one Finish below writes "stop A"
        // twice.
        nested.StopState();
        nested.StartState();
        journal.Clear();

        a.Finish();

        // Both nested machines leave A; only the one of the last start finishes the state.
        Assert.Equal(new[] { "stop A", "stop A", "finished nested" }, journal);
    }

    /// <summary>
    /// The states field takes any PlatformObject, so a wrong entry is stored without complaint and
    /// the cast fails only in StartState. ImplementsIState gives the same verdict without starting
    /// anything.
    /// </summary>
    [Fact]
    public void Nested_entry_that_is_not_a_state_fails_at_the_first_start()
    {
        StateMachineState nested = Add<StateMachineState>("nested").With("states", new PlatformObject?[] { new SceneObject("bare") });

        Assert.Throws<InvalidCastException>(nested.StartState);
        Assert.False(nested.ImplementsIState(new PlatformObject?[] { new SceneObject("bare") }));
        Assert.True(nested.ImplementsIState(new PlatformObject?[] { Journaled("A") }));
    }

    [Fact]
    public void Looping_nested_sequence_loops_until_told_and_its_stop_stops_the_nested_machine()
    {
        JournalState a = Journaled("A");
        LoopingStateMachineState looping = Watched(Add<LoopingStateMachineState>("loop").With("states", new PlatformObject?[] { a }));
        Bind(looping, "stopped", "stopped");

        looping.StartState();
        // A is the only state, so finishing it ends a pass and starts A again. Two finishes give
        // three "start A" lines in all.
        a.Finish();
        a.Finish();
        looping.NotifyFinished();
        looping.StopState();
        // Finishing A after the stop must not begin another pass: the expected journal has no
        // "start A" after "stopped".
        a.Finish();

        Assert.Equal(
            new[] { "start A", "stop A", "start A", "stop A", "start A", "stopped", "finished loop", "stop A" },
            journal);
    }

    /// <summary>
    /// A state that finishes inside its own start would loop without end in a single call if passes
    /// were not spread over frames. StartState runs the first pass at once and three frames add one
    /// each, giving 4; after StopState the count stays at 4.
    /// </summary>
    [Fact]
    public void Looping_nested_sequence_of_states_finishing_at_once_runs_one_pass_per_frame()
    {
        var looping = Add<LoopingStateMachineState>("loop").With("states", new PlatformObject?[] { Journaled("A", true) });
        int Passes() => journal.Count(line => line == "start A");

        looping.StartState();
        Assert.Equal(1, Passes());
        Runtime.Frames(3);
        Assert.Equal(4, Passes());
        looping.StopState();
        Runtime.Frames(3);
        Assert.Equal(4, Passes());
    }
}
