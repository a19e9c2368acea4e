/*
 * Pins the names and order of the stored fields of each trigger type and of Countdown, so that a
 * change to one fails the test.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Triggers;
using Xunit;

namespace Framework.Tests.Components.Triggers;

public class TriggerStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(AfterAnimDurationTrigger), new[] { "clip", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(AfterAudioClipCollectionTrigger), new[] { "audioSource", "audioClipCollectionToPlay", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(AfterAudioTrigger), new[] { "audioClips", "audioSource", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(AfterDelayTrigger), new[] { "delay", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(AfterRandomDelayTrigger), new[] { "minDelay", "maxDelay", "delay", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(SequencialIEnumerableAudioClipTrigger), new[] { "audioSource", "deleteListWhenPlayed", "audioClips", "beforeTrigger", "flowEvent" })]
    [InlineData(typeof(Countdown), new[] { "triggerEventAtIndex", "triggerMultipleTimes", "resetCountdownOnceTriggered", "countdownReached", "countdownNotReached" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
