/*
 * Checks the order in which PixelSizeCalibration.Resolve looks for a pixel size: a given value
 * first, and the default when there is neither a value nor an X11 screen. The size is used for
 * both axes, and the source is returned as text.
 */
using System.Numerics;
using Xunit;

namespace Desktop.Tests;

public sealed class PixelSizeCalibrationTests : System.IDisposable
{
    private readonly SdlWindowFixture _sdl = new();

    public void Dispose() => _sdl.Dispose();

    [Fact]
    public void The_command_line_wins_and_without_x11_the_default_is_used()
    {
        Vector2 given = PixelSizeCalibration.Resolve(0.1f, _sdl.Window, out string givenSource);
        Vector2 found = PixelSizeCalibration.Resolve(null, _sdl.Window, out string foundSource);

        Assert.Equal((new Vector2(0.1f), "the command line"), (given, givenSource));
        // The headless drivers have no X11 screen.
        Assert.False(_sdl.Window.TryGetX11PixelSize(out _));
        Assert.Equal((new Vector2(PixelSizeCalibration.DefaultMillimetres), "the default"), (found, foundSource));
    }
}
