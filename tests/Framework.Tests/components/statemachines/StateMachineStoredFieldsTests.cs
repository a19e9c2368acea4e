/*
 * Pins the stored field names of the state and state machine components, together with the order
 * in which StoredFields.Of returns them. A row pairs a component type with its expected list.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.StateMachines.Components;
using Xunit;

namespace Framework.Tests.Components.StateMachines;

public class StateMachineStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(State), new[] { "started", "stopped" })]
    [InlineData(typeof(TimerState), new[] { "started", "stopped", "timeToWait" })]
    [InlineData(typeof(TriggerState), new[] { "trigger" })]
    [InlineData(typeof(PlayAudioClipsState), new[] { "trigger" })]
    [InlineData(typeof(StateMachineState), new[] { "states", "started", "stopped" })]
    [InlineData(typeof(LoopingStateMachineState), new[] { "states", "started", "stopped" })]
    [InlineData(typeof(StateMachine), new[] { "states", "started", "stopped" })]
    [InlineData(typeof(LoopingStateMachine), new[] { "states", "started", "stopped" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Comparing whole arrays checks order and count as well as names, so renaming, adding,
        // removing or moving a field fails here.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
