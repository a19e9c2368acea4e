using System;
using System.Collections;
using Engine.Components;
using Engine.Routines;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>One call put off to the next frame, hosted by a component; scheduling again while one waits does nothing.</summary>
internal sealed class NextFrameCall
{
    private readonly Component host;
    private readonly Action call;
    private Routine? pending;

    public NextFrameCall(Component host, Action call)
    {
        this.host = host;
        this.call = call;
    }

    /// <summary>Puts the call off to the next frame.</summary>
    public void Schedule()
    {
        if (pending is { IsDone: false })
        {
            return;
        }
        pending = host.StartRoutine(WaitThenCall());
    }

    /// <summary>Drops a call that waits.</summary>
    public void Cancel()
    {
        Routine? waiting = pending;
        pending = null;
        if (waiting is not null)
        {
            host.StopRoutine(waiting);
        }
    }

    private IEnumerator WaitThenCall()
    {
        yield return null;
        pending = null;
        call();
    }
}
