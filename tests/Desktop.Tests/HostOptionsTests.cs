/*
 * Checks how HostOptions.Parse turns command-line arguments into options, and how it refuses bad
 * ones. Good input is compared as a whole with an expected HostOptions, which works because two
 * instances with equal values count as equal. Bad input must throw an ArgumentException whose
 * message holds the given fragment.
 */
using System;
using Desktop;
using Xunit;

namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void All_flags_are_read()
    {
        HostOptions options = HostOptions.Parse(
            ["--headless", "--frames", "120", "--screenshot", "out.png", "--script", "touches.txt", "--pixel-size", "0.25"]);

        Assert.Equal(
            new HostOptions { Headless = true, Frames = 120, ScreenshotPath = "out.png", ScriptPath = "touches.txt", PixelSizeMillimetres = 0.25f },
            options);
    }

    [Fact]
    public void No_flags_open_a_window_that_runs_until_closed()
    {
        Assert.Equal(new HostOptions(), HostOptions.Parse([]));
    }

    /// <summary>
    /// A flag in the place of a value counts as a missing value, so "--frames --headless" gives the
    /// same message as "--frames" alone. A number needs a point, not a comma: "0.25" parses and
    /// "0,25" is refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "'--frames' needs a value")]
    [InlineData(new[] { "--frames", "0" }, "at least 1, not '0'")]
    [InlineData(new[] { "--frames", "-3" }, "not '-3'")]
    [InlineData(new[] { "--frames", "ten" }, "not 'ten'")]
    [InlineData(new[] { "--frames", "--headless" }, "'--frames' needs a value")]
    [InlineData(new[] { "--screenshot", "out.jpg" }, "must end in .png")]
    [InlineData(new[] { "--pixel-size", "0" }, "greater than 0")]
    [InlineData(new[] { "--pixel-size", "NaN" }, "not 'NaN'")]
    [InlineData(new[] { "--pixel-size", "0,25" }, "not '0,25'")]
    [InlineData(new[] { "--script" }, "'--script' needs a value")]
    [InlineData(new[] { "--fullscreen" }, "Unknown flag '--fullscreen'")]
    public void Bad_flags_are_refused_with_a_message_naming_them(string[] args, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));

        Assert.Contains(message, error.Message);
    }
}
