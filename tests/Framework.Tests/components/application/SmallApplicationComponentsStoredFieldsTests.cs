/*
 * Pins the stored field names, and their order, of the small application components, so that a
 * rename or a reordering fails here.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Application;
using Kestavel.Core.DisableIfs;
using Xunit;

namespace Framework.Tests.Components.Application;

public class SmallApplicationComponentsStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(DisableIfAndroid), new string[0])]
    [InlineData(typeof(DisableIfIos), new string[0])]
    [InlineData(typeof(DisableIfEditor), new[] { "invert" })]
    [InlineData(typeof(DisableIfProduction), new string[0])]
    [InlineData(typeof(DisableIfHandler), new string[0])]
    [InlineData(typeof(OnInactivityDetected), new[] { "delayToWait", "inactivityDetected", "startingTime", "timerActivated" })]
    [InlineData(typeof(AudioSourcePersistent), new[] { "audioSourceToClone" })]
    [InlineData(typeof(EngineVideoHandler), new[] { "streamingAssetsPath", "backgroundColor", "controlMode", "scalingMode", "onVideoStopped", "isPlaying" })]
    [InlineData(typeof(QualitySettingsHandler), new string[0])]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Compares whole sequences, so an added or missing field fails too. Other tests reach
        // fields such as "onVideoStopped" by these same names; an empty array means that the type
        // stores nothing.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
