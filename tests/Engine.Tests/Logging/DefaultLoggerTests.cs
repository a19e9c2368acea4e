/*
 * Checks that a message written to the default logger comes out of the static log unchanged. The
 * capture is opened before the write, the context must be the very same object, and no exception
 * is attached.
 */
using Engine.Logging;
using Engine.Objects;
using Xunit;

namespace Engine.Tests.Logging;

public class DefaultLoggerTests
{
    private sealed class Thing : PlatformObject
    {
    }

    [Fact]
    public void Default_logger_writes_through_the_log_with_level_and_context()
    {
        var context = new Thing { Name = "board" };
        using var log = new LogCapture();

        DefaultLogger.Instance.Write(LogLevel.Warning, "skipped", context);

        LogEntry entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Equal("skipped", entry.Message);
        Assert.Same(context, entry.Context);
        Assert.Null(entry.Exception);
    }
}
