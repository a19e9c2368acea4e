/*
 * Adds a timed finish to State: StartState announces the start and then begins the wait, and
 * StopState cancels a wait still held.
 */
using System.Collections;
using Engine.Routines;
using Engine.Serialization;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state that finishes after a time in seconds of game time.</summary>
public class TimerState : State
{
    private Routine? wait;
    [Stored] private float timeToWait = 0f;

    /// <inheritdoc />
    public override void StartState()
    {
        base.StartState();
        Routine started = StartRoutine(WaitThenFinish());
        if (!started.IsDone)
        {
            wait = started;
        }
    }

    /// <inheritdoc />
    public override void StopState()
    {
        if (wait is not null)
        {
            Routine running = wait;
            wait = null;
            StopRoutine(running);
        }
        base.StopState();
    }

    private IEnumerator WaitThenFinish()
    {
        yield return new WaitForSeconds(timeToWait);
        // Cleared before Finish, which can make a machine call StopState at once; that call would
        // otherwise stop the routine still running here.
        wait = null;
        Finish();
    }
}
