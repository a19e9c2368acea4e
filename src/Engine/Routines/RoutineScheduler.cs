using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Steps routines. A wait yielded in one frame is first tested in the next frame's routine pass (step 7),
/// except the end-of-frame wait, which resumes in the current frame's end pass (step 10) when yielded before it.
/// Waiting routines resume in the order in which they began to wait.
/// </summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> s_waiting = new();
    private static readonly List<Routine> s_endOfFrame = new();

    /// <summary>Starts a routine on <paramref name="owner"/>: its first step runs now.</summary>
    public static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        owner.AddRoutine(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Stops a routine and the routine it waits for, running the body's clean-up.</summary>
    public static void Stop(Routine? routine)
    {
        if (routine is null || routine.IsDone)
        {
            return;
        }
        // The awaited routine is cleaned up first, as an unwinding call stack would be; marking this one done
        // first keeps it from being resumed by that end.
        Routine? awaited = routine.Awaited;
        routine.IsDone = true;
        Stop(awaited);
        Finish(routine);
    }

    /// <summary>Stops every routine of a list at once: none of them resumes while the others are being stopped.</summary>
    public static void StopAll(List<Routine> routines)
    {
        if (routines.Count == 0)
        {
            return;
        }
        List<Routine> batch = ListPool<Routine>.Rent();
        List<Routine> awaited = ListPool<Routine>.Rent();
        try
        {
            batch.AddRange(routines);
            foreach (Routine routine in batch)
            {
                if (routine.Awaited is { } other)
                {
                    awaited.Add(other);
                }
                routine.IsDone = true;
            }
            foreach (Routine routine in batch)
            {
                Finish(routine);
            }
            foreach (Routine other in awaited)
            {
                Stop(other);
            }
        }
        finally
        {
            ListPool<Routine>.Return(batch);
            ListPool<Routine>.Return(awaited);
        }
    }

    /// <summary>Resumes routines whose next-frame, timed, condition or operation wait is over.</summary>
    public static void RunWaiting()
    {
        int count = s_waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Routine routine = s_waiting[i];
            if (routine.IsDone || routine.Wait == RoutineWaitKind.None)
            {
                continue;
            }
            if (routine.WaitFrame >= Time.FrameCount || !IsOver(routine))
            {
                if (!routine.IsDone)
                {
                    s_waiting[kept++] = routine;
                }
                continue;
            }
            ClearWait(routine);
            Advance(routine);
        }
        // Routines that began to wait during the pass lie after the first count entries.
        s_waiting.RemoveRange(kept, count - kept);
    }

    /// <summary>Resumes routines waiting for the end of this frame.</summary>
    public static void RunEndOfFrame()
    {
        int count = s_endOfFrame.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = s_endOfFrame[i];
            if (routine.IsDone || routine.Wait != RoutineWaitKind.EndOfFrame)
            {
                continue;
            }
            ClearWait(routine);
            Advance(routine);
        }
        s_endOfFrame.RemoveRange(0, count);
    }

    /// <summary>Forgets every routine (the runtime is being reset).</summary>
    public static void Reset()
    {
        s_waiting.Clear();
        s_endOfFrame.Clear();
    }

    private static bool IsOver(Routine routine)
    {
        switch (routine.Wait)
        {
            case RoutineWaitKind.Seconds:
                return Time.PreciseGameTime + Time.TimerTolerance >= routine.ResumeAt;
            case RoutineWaitKind.Operation:
                return routine.Operation!.IsDone;
            case RoutineWaitKind.Condition:
                try
                {
                    return !routine.Condition!.KeepWaiting;
                }
                catch (Exception e)
                {
                    Log.Exception(e, routine.Owner);
                    Finish(routine);
                    return false;
                }
            default:
                return true;
        }
    }

    private static void Advance(Routine routine)
    {
        while (!routine.IsDone)
        {
            IEnumerator body = routine.Body!;
            bool moved;
            routine.IsStepping = true;
            try
            {
                moved = body.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, routine.Owner);
                moved = false;
            }
            finally
            {
                routine.IsStepping = false;
            }
            if (routine.IsDone)
            {
                // Stopped from inside its own step: the clean-up was held back until the step ended.
                Dispose(routine, body);
                return;
            }
            if (!moved)
            {
                Finish(routine);
                return;
            }
            if (!Suspend(routine, body.Current))
            {
                return;
            }
        }
    }

    /// <summary>Puts the routine to wait on what it yielded; false when it waits, true when it goes on at once.</summary>
    private static bool Suspend(Routine routine, object? yielded)
    {
        routine.WaitFrame = Time.FrameCount;
        switch (yielded)
        {
            case WaitForSeconds seconds:
                routine.Wait = RoutineWaitKind.Seconds;
                routine.ResumeAt = Time.PreciseGameTime + seconds.Seconds;
                s_waiting.Add(routine);
                return false;
            case ConditionWait condition:
                routine.Wait = RoutineWaitKind.Condition;
                routine.Condition = condition;
                s_waiting.Add(routine);
                return false;
            case AsyncOperation operation:
                routine.Wait = RoutineWaitKind.Operation;
                routine.Operation = operation;
                s_waiting.Add(routine);
                return false;
            case WaitForEndOfFrame:
                routine.Wait = RoutineWaitKind.EndOfFrame;
                s_endOfFrame.Add(routine);
                return false;
            case IEnumerator nested:
                return WaitFor(routine, Start(routine.Owner, nested));
            case Routine other:
                return WaitFor(routine, other);
            default:
                routine.Wait = RoutineWaitKind.NextFrame;
                s_waiting.Add(routine);
                return false;
        }
    }

    private static bool WaitFor(Routine routine, Routine awaited)
    {
        if (awaited.IsDone || routine.IsDone)
        {
            return !routine.IsDone;
        }
        if (ReferenceEquals(awaited, routine))
        {
            throw new InvalidOperationException("A routine cannot wait for itself.");
        }
        routine.Wait = RoutineWaitKind.Routine;
        routine.Awaited = awaited;
        (awaited.Waiters ??= new List<Routine>(1)).Add(routine);
        return false;
    }

    private static void Finish(Routine routine)
    {
        routine.IsDone = true;
        ClearWait(routine);
        routine.Owner.RemoveRoutine(routine);
        if (!routine.IsStepping && routine.Body is { } body)
        {
            Dispose(routine, body);
        }
        List<Routine>? waiters = routine.Waiters;
        routine.Waiters = null;
        if (waiters is null)
        {
            return;
        }
        foreach (Routine waiter in waiters)
        {
            if (!waiter.IsDone && ReferenceEquals(waiter.Awaited, routine))
            {
                ClearWait(waiter);
                Advance(waiter);
            }
        }
    }

    private static void ClearWait(Routine routine)
    {
        routine.Wait = RoutineWaitKind.None;
        routine.Condition = null;
        routine.Operation = null;
        routine.Awaited = null;
    }

    private static void Dispose(Routine routine, IEnumerator body)
    {
        routine.Body = null;
        if (body is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                Log.Exception(e, routine.Owner);
            }
        }
    }
}
