using System;
using Kestavel.Core.Triggers;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>The start and stop of the states that run a trigger and finish on its flow.</summary>
internal static class TriggerStateRun
{
    /// <summary>Listens to the trigger's flow with <paramref name="finish"/>, then triggers it.</summary>
    public static void Start(UTrigger trigger, Action finish)
    {
        trigger.Flow += finish;
        trigger.Trigger();
    }

    /// <summary>Stops listening to the trigger's flow; the trigger itself goes on.</summary>
    public static void Stop(UTrigger trigger, Action finish) => trigger.Flow -= finish;
}
