using System;
using Engine.Serialization;
using Kestavel.Core.Triggers;

namespace Kestavel.Core.StateMachines.Components;

/// <summary>A state that plays the clips of an audio trigger and finishes after the last one.</summary>
public class PlayAudioClipsState : UState
{
    [Stored] private AfterAudioTrigger trigger = null!;
    private readonly Action finish;

    /// <summary>Creates the state.</summary>
    public PlayAudioClipsState() => finish = Finish;

    /// <inheritdoc />
    public override void StartState() => TriggerStateRun.Start(trigger, finish);

    /// <inheritdoc />
    public override void StopState() => TriggerStateRun.Stop(trigger, finish);
}
