/*
 * Checks the static QualitySettings: default and configured level names, the level in use, and the
 * announcement of a change. Configure replaces the names and selects the highest index, and later
 * changes go through the Level setter. The settings are shared by the whole process, so the
 * constructor and Dispose reset them around each test.
 */
using System;
using System.Collections.Generic;
using Engine.Application;
using Xunit;

namespace Engine.Tests.Application;

public sealed class QualitySettingsTests : IDisposable
{
    public QualitySettingsTests() => QualitySettings.Reset();

    public void Dispose() => QualitySettings.Reset();

    [Fact]
    public void Two_levels_are_configured_by_default_with_the_highest_in_use()
    {
        Assert.Equal(new[] { "Low", "High" }, QualitySettings.Names);
        Assert.Equal(2, QualitySettings.LevelCount);
        Assert.Equal(1, QualitySettings.Level);
    }

    [Fact]
    public void Configured_levels_replace_the_defaults_and_the_highest_is_used()
    {
        string[] names = { "Fast", "Good", "Best" };

        QualitySettings.Configure(names);
        // Changing the caller's array after Configure must not show in Names, which proves that
        // the names were copied.
        names[0] = "changed";

        Assert.Equal(new[] { "Fast", "Good", "Best" }, QualitySettings.Names);
        Assert.Equal(2, QualitySettings.Level);
    }

    [Fact]
    public void Changing_the_level_is_announced_once_and_out_of_range_levels_are_refused()
    {
        var heard = new List<int>();
        Action<int> listener = heard.Add;
        QualitySettings.LevelChanged += listener;
        try
        {
            QualitySettings.Level = 0;
            // Setting the level already in use raises no event, so heard keeps one entry.
            QualitySettings.Level = 0;

            Assert.Equal(new[] { 0 }, heard);
            // With two levels the valid indexes are 0 and 1; 2 and -1 lie just outside.
            Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.Level = 2);
            Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.Level = -1);
            Assert.Equal(0, QualitySettings.Level);
        }
        finally
        {
            // The event is static, so the listener is removed even when an assertion fails.
            QualitySettings.LevelChanged -= listener;
        }
    }

    /// <summary>
    /// The outer object array keeps the string array as one argument; passed alone, it would be
    /// spread over the test's parameters.
    /// </summary>
    [Theory]
    [InlineData(new object[] { new string[0] })]
    [InlineData(new object[] { new[] { "Low", "" } })]
    public void Configurations_without_levels_or_names_are_refused(string[] names)
    {
        Assert.Throws<ArgumentException>(() => QualitySettings.Configure(names));
        // A refused configuration leaves the two default levels in place.
        Assert.Equal(2, QualitySettings.LevelCount);
    }
}
