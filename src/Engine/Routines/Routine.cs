using System.Collections;
using System.Collections.Generic;
using Engine.Components;

namespace Engine.Routines;

/// <summary>
/// Handle of a resumable routine started with <see cref="Component.StartRoutine"/>. A routine yields
/// null (next frame), a <see cref="WaitForSeconds"/>, a <see cref="ConditionWait"/>, a <see cref="WaitForEndOfFrame"/>,
/// another <see cref="IEnumerator"/> or <see cref="Routine"/> (resumes as soon as that one ends), or an
/// <see cref="AsyncOperation"/> (polled once per frame). Anything else waits one frame.
/// </summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator? body)
    {
        Owner = owner;
        Body = body;
        IsDone = body is null;
    }

    /// <summary>The component that hosts the routine.</summary>
    public Component Owner { get; }

    /// <summary>True once the routine has ended, was stopped or failed.</summary>
    public bool IsDone { get; internal set; }

    internal IEnumerator? Body { get; set; }

    internal RoutineWaitKind Wait { get; set; }

    internal int WaitFrame { get; set; }

    internal double ResumeAt { get; set; }

    internal ConditionWait? Condition { get; set; }

    internal AsyncOperation? Operation { get; set; }

    /// <summary>The routine this one waits for.</summary>
    internal Routine? Awaited { get; set; }

    /// <summary>Routines waiting for this one.</summary>
    internal List<Routine>? Waiters { get; set; }

    /// <summary>True while the body's step runs.</summary>
    internal bool IsStepping { get; set; }
}
