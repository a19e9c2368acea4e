/*
 * Checks which links App.OpenUrl accepts and what it reports. The constructor installs an opener
 * that stores the link in _handedToSystem and returns true, so no real browser or mail program
 * starts. An accepted link goes to App.OpenedUrls and then to the opener, whose answer becomes the
 * result; a refused one reaches neither and logs one error. App is static, so it is reset before
 * and after each test.
 */
using System;
using System.Collections.Generic;
using Engine.Application;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Application;

public sealed class OpenUrlTests : IDisposable
{
    private readonly List<string> _handedToSystem = new();

    public OpenUrlTests()
    {
        App.Reset();
        // Returning true stands for a system that opened the link; tests of other outcomes replace
        // this opener.
        App.UrlOpener = url =>
        {
            _handedToSystem.Add(url);
            return true;
        };
    }

    public void Dispose() => App.Reset();

    [Theory]
    [InlineData("https://example.org/url/redirect.php?key=abc")]
    [InlineData("HTTPS://EXAMPLE.ORG")]
    [InlineData("http://example.org/a b")]                    // keys are appended unchanged, spaces and all
    [InlineData("mailto:help@example.org?subject=App%20Questions&body=Name%3a%20%0D%0A")]
    [InlineData("mailto:?subject=App%20Questions&body=x")]    // a mail without an address
    public void Web_and_mail_links_are_handed_to_the_opener_and_recorded(string url)
    {
        bool opened = App.OpenUrl(url);

        Assert.True(opened);
        // The opener must get the very string passed in: upper case, spaces and percent escapes
        // are neither normalised nor encoded again.
        Assert.Equal(new[] { url }, _handedToSystem);
        Assert.Equal(new[] { url }, App.OpenedUrls);
    }

    [Theory]
    [InlineData(null, "the link is empty")]
    [InlineData("", "the link is empty")]
    [InlineData("javascript:alert(1)", "only https:, http: and mailto: links are opened")]
    [InlineData("file:///etc/passwd", "only https:, http: and mailto: links are opened")]
    [InlineData("kestavel-abc://", "only https:, http: and mailto: links are opened")]
    [InlineData("/relative/page", "only https:, http: and mailto: links are opened")]
    [InlineData("www.example.org", "only https:, http: and mailto: links are opened")]
    [InlineData(" https://example.org", "only https:, http: and mailto: links are opened")]
    [InlineData("https:example.org", "only https:, http: and mailto: links are opened")]
    [InlineData("https://", "the link is not a well-formed web address")]
    [InlineData("https://exa mple.org/", "the link is not a well-formed web address")]
    [InlineData("https://example.org/\r\nx", "the link contains control characters")]
    [InlineData("mailto:a@b.c\0", "the link contains control characters")]
    public void Other_links_are_refused_with_an_error_and_nothing_happens(string? url, string problem)
    {
        using var log = new LogCapture();

        bool opened = App.OpenUrl(url);

        Assert.False(opened);
        // A refusal happens before both side effects, so neither the opener nor the record may
        // have seen the link.
        Assert.Empty(_handedToSystem);
        Assert.Empty(App.OpenedUrls);
        string error = Assert.Single(log.MessagesOf(LogLevel.Error));
        // The problem text closes the message after a colon, so the reason can be checked apart
        // from the wording before it.
        Assert.EndsWith(": " + problem + ".", error);
        // One case has a line break inside the link; the logged error must still fit on one line.
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void Without_an_opener_the_link_is_recorded_and_logged()
    {
        App.UrlOpener = null;
        using var log = new LogCapture();

        bool opened = App.OpenUrl("https://example.org");

        Assert.False(opened);
        // Recording does not depend on an opener, so code can be checked for the links it asks for
        // even where nothing can open them.
        Assert.Equal(new[] { "https://example.org" }, App.OpenedUrls);
        Assert.Contains("https://example.org", Assert.Single(log.MessagesOf(LogLevel.Warning)));
    }

    [Fact]
    public void An_opener_that_fails_is_logged_and_reported_as_not_opened()
    {
        using var log = new LogCapture();
        // Two kinds of failure follow: the opener answers false, then it throws. OpenUrl must turn
        // both into false and let no exception out.
        App.UrlOpener = _ => false;
        bool refusedBySystem = App.OpenUrl("https://example.org/1");
        App.UrlOpener = _ => throw new InvalidOperationException("no browser");
        bool threw = App.OpenUrl("https://example.org/2");

        Assert.False(refusedBySystem || threw);
        // Only the false answer gives a warning; the exception is logged at its own level, which
        // keeps this count at one.
        Assert.Single(log.MessagesOf(LogLevel.Warning));
        Assert.Contains("no browser", log.MessagesOf(LogLevel.Exception));
        // Both links stay recorded, as the record tells what was requested and not what succeeded.
        Assert.Equal(2, App.OpenedUrls.Count);
    }
}
