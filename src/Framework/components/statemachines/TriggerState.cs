using System;
using Engine.Serialization;
using Kestavel.Core.Triggers;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state that runs a trigger and finishes on its flow.</summary>
public class TriggerState : UState
{
    [Stored] private UTrigger trigger = null!;
    private readonly Action finish;

    /// <summary>Creates the state.</summary>
    public TriggerState() => finish = Finish;

    /// <inheritdoc />
    public override void StartState() => TriggerStateRun.Start(trigger, finish);

    /// <inheritdoc />
    public override void StopState() => TriggerStateRun.Stop(trigger, finish);

    /// <summary>Stops the trigger without its flow, then finishes the state.</summary>
    public void Stop()
    {
        trigger.Stop();
        Finish();
    }
}
