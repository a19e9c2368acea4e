/*
 * Tests the static log: which calls reach the current handler, what a handler swap changes, and
 * which lines a capture keeps. The handler is shared static state, so the class remembers the one
 * it found and puts it back in Dispose. The tests install a recorder that appends entries to a
 * list and compare that list with the calls made.
 */
using System;
using System.Collections.Generic;
using Engine.Logging;
using Engine.Objects;
using Xunit;

namespace Engine.Tests.Logging;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// Runs before the test body, and xUnit builds a new instance per test, so this is the handler
    /// from before the test replaced it.
    /// </summary>
    private readonly ILogHandler _savedHandler = Log.Handler;

    public void Dispose() => Log.Handler = _savedHandler;

    private sealed class Thing : PlatformObject
    {
    }

    private sealed class Recorder : ILogHandler
    {
        public List<LogEntry> Entries { get; } = new();

        public void Handle(in LogEntry entry) => Entries.Add(entry);
    }

    [Fact]
    public void Every_kind_of_line_reaches_the_handler_in_order_with_its_context()
    {
        var handler = new Recorder();
        Log.Handler = handler;
        var context = new Thing { Name = "board" };
        var failure = new InvalidOperationException("broken");

        Log.Info("info");
        Log.Warning("warning", context);
        Log.Error("error");
        Log.Exception(failure, context);
        // A condition that holds logs nothing, so the six calls give five entries.
        Log.Assert(true, "holds");
        Log.Assert(false, "fails", context);

        Assert.Equal(
            new[]
            {
                (LogLevel.Info, "info", (PlatformObject?)null), (LogLevel.Warning, "warning", context),
                (LogLevel.Error, "error", null), (LogLevel.Exception, "broken", context), (LogLevel.Assert, "fails", context),
            },
            handler.Entries.ConvertAll(e => (e.Level, e.Message, e.Context)));
        Assert.Same(failure, handler.Entries[3].Exception);
    }

    [Fact]
    public void A_replaced_handler_gets_the_lines_and_the_capture_still_sees_them()
    {
        var first = new Recorder();
        var second = new Recorder();
        Log.Handler = first;
        using var capture = new LogCapture();

        Log.Info("one");
        // Only the handler changes here; the capture goes on collecting, so it ends up with both
        // lines while each recorder has one.
        Log.Handler = second;
        Log.Info("two");

        Assert.Equal(new[] { "one" }, first.Entries.ConvertAll(e => e.Message));
        Assert.Equal(new[] { "two" }, second.Entries.ConvertAll(e => e.Message));
        Assert.Equal(new[] { "one", "two" }, capture.Messages);
        Assert.Throws<ArgumentNullException>(() => Log.Handler = null!);
    }

    [Fact]
    public void A_capture_keeps_the_lines_of_its_lifetime_in_order()
    {
        Log.Handler = new Recorder();
        Log.Info("before");
        var capture = new LogCapture();
        Log.Warning("a");
        Log.Error("b");
        Log.Warning("c");
        Assert.Equal(new[] { "a", "c" }, capture.MessagesOf(LogLevel.Warning));
        // Clear drops a, b and c but leaves the capture running, so d is kept; "after" is logged
        // once Dispose has ended it.
        capture.Clear();
        Log.Info("d");
        capture.Dispose();
        Log.Info("after");

        Assert.Equal(new[] { "d" }, capture.Messages);
    }
}
