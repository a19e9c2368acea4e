/*
 * Checks that QualitySettingsHandler logs an error and does nothing further unless exactly two
 * quality levels are configured. QualitySettings is static, so Dispose resets it.
 */
using Engine.Application;
using Framework.Tests.Support;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class QualitySettingsHandlerTests : ComponentTestBase
{
    public override void Dispose()
    {
        QualitySettings.Reset();
        base.Dispose();
    }

    [Theory]
    [InlineData(new object[] { new[] { "Low", "High" }, false })]
    [InlineData(new object[] { new[] { "Only" }, true })]
    [InlineData(new object[] { new[] { "Low", "Mid", "High" }, true })]
    public void Anything_but_two_levels_is_reported_and_left_alone(string[] levels, bool reported)
    {
        QualitySettings.Configure(levels);

        Add<QualitySettingsHandler>("quality").InitializeQuality();

        string[] expected = reported
            ? new[] { "Error: [QualitySettingsHandler] Quality Initialization failed: you need 2 different levels. Process ignored" }
            : new string[0];
        Assert.Equal(expected, Lines);
        // The level must be the last index in each case, for example 2 with three levels and 0
        // with a single one.
        Assert.Equal(levels.Length - 1, QualitySettings.Level);
    }
}
