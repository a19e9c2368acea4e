/*
 * Checks what ApplicationLogsListener forwards through its text event and what it collects in a
 * log shared by the listeners. The Listener helper creates a listener and records its forwarded
 * text; tests then write through Log and look at that list and at GetLogs. The collected log and
 * Log.Handler are static, so the constructor clears the one and swaps the other, and Dispose
 * clears and restores them after the runtime is gone.
 */
using System;
using System.Collections.Generic;
using System.Text;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class ApplicationLogsListenerTests : IDisposable
{
    private readonly RuntimeTestScope runtime = RuntimeTestScope.Begin();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the handler that was in
    /// place before SilentHandler.
    /// </summary>
    private readonly ILogHandler savedHandler = Log.Handler;

    public ApplicationLogsListenerTests()
    {
        Log.Handler = new SilentHandler();
        ApplicationLogsListener.ClearLogs();
    }

    public void Dispose()
    {
        runtime.Dispose();
        ApplicationLogsListener.ClearLogs();
        Log.Handler = savedHandler;
    }

    [Fact]
    public void Errors_and_warnings_are_forwarded_colour_tagged_and_everything_is_collected()
    {
        var (_, forwarded) = Listener();

        Log.Info("plain");
        Log.Warning("careful");
        Log.Error("broken");
        Log.Assert(false, "asserted");
        Log.Exception(new InvalidOperationException("thrown"));

        // The info line is collected but not forwarded. Asserts and exceptions share the error
        // colour, an exception is reduced to its message, and the collected text carries no colour
        // tags.
        Assert.Equal(
            new[] { "<color=#FBD351>careful</color>", "<color=#E62254>broken</color>", "<color=#E62254>asserted</color>", "<color=#E62254>thrown</color>" },
            forwarded);
        Assert.Equal("plain\ncareful\nbroken\nasserted\nthrown\n", ApplicationLogsListener.GetLogs());
    }

    [Fact]
    public void Two_listeners_each_forward_but_the_log_holds_each_message_once()
    {
        var (_, first) = Listener();
        var (_, second) = Listener();

        Log.Warning("once");

        Assert.Single(first);
        Assert.Single(second);
        Assert.Equal("once\n", ApplicationLogsListener.GetLogs());
    }

    [Fact]
    public void Nothing_is_collected_without_an_enabled_listener()
    {
        var (listener, forwarded) = Listener();
        Log.Info("kept");
        listener.Enabled = false;

        Log.Warning("missed");
        PlatformObject.DestroyImmediate(listener.SceneObject);
        Log.Warning("missed too");

        Assert.Empty(forwarded);
        Assert.Equal("kept\n", ApplicationLogsListener.GetLogs());
    }

    [Fact]
    public void The_log_keeps_only_its_most_recent_64_KiB_from_a_line_start()
    {
        Listener();
        string line = new string('x', 99);
        // A line takes 4 + 99 + 1 = 104 characters with its newline, so 2000 of them write
        // 208,000, far above the limit.
        for (int i = 0; i < 2000; i++)
        {
            Log.Info(i.ToString("D4") + line);
        }

        string logs = ApplicationLogsListener.GetLogs();

        Assert.True(logs.Length <= ApplicationLogsListener.MAX_LOGS_LENGTH);
        // Cutting at a line start can drop part of a 104-character line as well, which the margin
        // of 200 allows for.
        Assert.True(logs.Length > ApplicationLogsListener.MAX_LOGS_LENGTH - 200);
        Assert.Matches("^[0-9]{4}x", logs);
        Assert.EndsWith("1999" + line + "\n", logs);
    }

    [Fact]
    public void A_line_longer_than_the_log_keeps_its_end()
    {
        Listener();
        // With its newline the message is 11 characters over the limit, so keeping the end drops
        // the ten a's and one b.
        var huge = new StringBuilder().Append('a', 10).Append('b', ApplicationLogsListener.MAX_LOGS_LENGTH).ToString();

        Log.Info(huge);

        string logs = ApplicationLogsListener.GetLogs();
        Assert.Equal(ApplicationLogsListener.MAX_LOGS_LENGTH, logs.Length);
        Assert.DoesNotContain("a", logs);
    }

    /// <summary>
    /// Covers key and value, JSON, header and query forms, a bare Bearer value and a dotted
    /// three-part token. Masking stops at the delimiter, so page=2 after the query token survives.
    /// </summary>
    [Theory]
    [InlineData("sign in with password=hunter2!", "hunter2", "password=***")]
    [InlineData("{\"email\":\"a@b.cd\",\"password\":\"hunter2\"}", "hunter2", "\"password\":\"***\"")]
    [InlineData("header Authorization: Bearer abc.DEF-123", "abc.DEF-123", "Authorization: Bearer ***")]
    [InlineData("sending Bearer abcdef123456", "abcdef123456", "Bearer ***")]
    [InlineData("refreshToken = r3fr3sh; next", "r3fr3sh", "refreshToken = ***")]
    [InlineData("GET /users?token=t0k3n&page=2", "t0k3n", "token=***&page=2")]
    [InlineData("jwt eyJhbGciOi.eyJzdWIiOi.c2lnbmF0dXJl done", "eyJhbGciOi", "jwt *** done")]
    public void Passwords_and_tokens_never_reach_the_log_or_the_forwarded_text(string message, string secret, string masked)
    {
        var (_, forwarded) = Listener();

        Log.Error(message);

        string logs = ApplicationLogsListener.GetLogs();
        Assert.DoesNotContain(secret, logs);
        Assert.Contains(masked, logs);
        Assert.DoesNotContain(secret, forwarded[0]);
    }

    [Fact]
    public void Lines_without_secrets_are_kept_as_they_are()
    {
        Listener();

        // The word token is not followed by an equals sign or colon here, so masking must leave
        // the line alone.
        Log.Info("[LOCALIZATION] 'Language' => is initializing: token count 3");

        Assert.Equal("[LOCALIZATION] 'Language' => is initializing: token count 3\n", ApplicationLogsListener.GetLogs());
    }

    [Fact]
    public void With_the_release_handler_installed_nothing_reaches_the_listener()
    {
        var (_, forwarded) = Listener();
        // SilentHandler ignores entries and the listener still gets them; with this handler it
        // does not, so delivery depends on which handler is installed.
        Log.Handler = new KestaLogHandler();

        Log.Error("discarded");

        Assert.Empty(forwarded);
        Assert.Equal(string.Empty, ApplicationLogsListener.GetLogs());
    }

    private static (ApplicationLogsListener Listener, List<string> Forwarded) Listener()
    {
        var listener = new SceneObject("logs").AddComponent<ApplicationLogsListener>();
        var forwarded = new List<string>();
        listener.Text.AddListener(forwarded.Add);
        return (listener, forwarded);
    }

    /// <summary>
    /// Ignores its entries, so errors logged on purpose are not written out by the handler during
    /// the tests.
    /// </summary>
    private sealed class SilentHandler : ILogHandler
    {
        public void Handle(in LogEntry entry)
        {
        }
    }
}
