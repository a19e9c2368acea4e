/*
 * Covers the reflection helpers for fields, the formatting logger extensions and the ordering of
 * enum members. The private nested types serve as fixtures: Stored supplies fields with different
 * markers, which Field looks up by name, and RecordingLogger keeps what the Log overloads pass to
 * Write.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Extensions;
using Kestavel.Core.Helpers;
using Xunit;

namespace Framework.Tests.Core.Extensions;

public class FieldAndLoggerExtensionsTests
{
    private sealed class Thing : PlatformObject
    {
    }

    /// <summary>
    /// Keeps every write in order as a tuple, so one comparison covers level, text and context
    /// together.
    /// </summary>
    private sealed class RecordingLogger : ILogger
    {
        public List<(LogLevel Level, string Message, PlatformObject? Context)> Lines { get; } = new();

        public void Write(LogLevel level, string message, PlatformObject? context) => Lines.Add((level, message, context));
    }

    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = true)]
    private sealed class MarkAttribute : Attribute
    {
    }

#pragma warning disable CS0169, CS0649 // fields read only by reflection
    /// <summary>
    /// The fields pair visibility with markers: a public field counts as serialized unless marked
    /// NotStored, a private one only when marked Stored.
    /// </summary>
    private class Stored
    {
        public int plain;
        [NotStored] public int excluded;
        [Stored] private int kept;
        private int hidden;
        [Mark] public int marked;
    }
#pragma warning restore CS0169, CS0649

    /// <summary>
    /// The negative member is what makes signed and unsigned ordering differ.
    /// </summary>
    private enum Signed
    {
        Minus = -1,
        Zero = 0,
        Plus = 1,
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("excluded", false)]
    [InlineData("kept", true)]
    [InlineData("hidden", false)]
    public void IsSerialized_follows_the_storage_markers(string fieldName, bool expected)
    {
        Assert.Equal(expected, Field(fieldName).IsSerialized());
    }

    [Fact]
    public void HasAttribute_sees_markers_on_the_field_itself()
    {
        Assert.True(Field("marked").HasAttribute<MarkAttribute>());
        Assert.False(Field("plain").HasAttribute<MarkAttribute>());
        Assert.True(Field("excluded").HasAttribute<NotStoredAttribute>());
    }

    [Fact]
    public void Log_formats_in_the_current_culture_and_writes_level_and_context()
    {
        var logger = new RecordingLogger();
        var context = new Thing();
        // German formatting uses a decimal comma and a dot between thousands, so 1.5 becomes "1,5"
        // and 1234.5 becomes "1.234,5"; the scope keeps the test independent of the machine's
        // culture.
        using var culture = new CultureScope("de-DE");

        logger.Log(LogLevel.Warning, context, "{0} of {1}", 1.5, "x");
        logger.Log(LogLevel.Error, "count {0}", 3);
        // Overloads without a level must write Info, and those without a context must write null.
        logger.Log(context, "plain");
        logger.Log("value {0:N1}", 1234.5);

        Assert.Equal(
            new (LogLevel, string, PlatformObject?)[]
            {
                (LogLevel.Warning, "1,5 of x", context),
                (LogLevel.Error, "count 3", null),
                (LogLevel.Info, "plain", context),
                (LogLevel.Info, "value 1.234,5", null),
            },
            logger.Lines);
    }

    [Fact]
    public void Log_through_the_default_logger_reaches_the_platform_log()
    {
        using var log = new LogCapture();
        DefaultLogger.Instance.Log("{0} pieces", 3);
        Assert.Equal(new[] { "3 pieces" }, log.MessagesOf(LogLevel.Info));
    }

    [Fact]
    public void EnumHelper_lists_members_by_their_numbers_taken_as_unsigned()
    {
        // Taken as unsigned, -1 is the largest value of its width, so Minus comes after Zero and
        // Plus.
        Assert.Equal(new[] { Signed.Zero, Signed.Plus, Signed.Minus }, EnumHelper.GetValues<Signed>());
    }

    /// <summary>
    /// The null-forgiving operator only silences the compiler: a misspelt name yields null and the
    /// failure appears in the caller.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(Stored).GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
}
