/*
 * Exercises the static Screen: its size and change event, safe area, orientation, dpi and display
 * mode. The state is shared by the whole process, so the constructor and Dispose both call Reset
 * and a test starts from defaults whatever ran before it. Tests drive it through setters such as
 * SetSize and read the derived properties back.
 */
using System;
using Engine.Device;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Device;

public sealed class ScreenTests : IDisposable
{
    public ScreenTests() => Screen.Reset();

    public void Dispose() => Screen.Reset();

    [Fact]
    public void Size_change_is_announced_once_and_only_when_it_changes()
    {
        int raised = 0;
        void Count() => raised++;
        Screen.SizeChanged += Count;
        try
        {
            // The first call changes the size and raises the event; the second passes the same
            // size and must stay silent, which leaves the count at 1.
            Screen.SetSize(1024, 768);
            Screen.SetSize(1024, 768);
        }
        finally
        {
            // The event is static, so a handler left attached would outlive this test and be
            // called by later ones.
            Screen.SizeChanged -= Count;
        }

        Assert.Equal(1, raised);
        Assert.Equal((1024, 768), (Screen.Width, Screen.Height));
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.SetSize(-1, 10));
    }

    [Fact]
    public void Safe_area_is_the_whole_screen_until_set()
    {
        Screen.SetSize(800, 600);
        Rect whole = Screen.SafeArea;
        Screen.SafeArea = new Rect(0, 40, 800, 520);
        // Resizing after an explicit safe area must not replace it: the 800 by 520 area survives
        // the change to width 1000.
        Screen.SetSize(1000, 600);

        Assert.Equal(new Rect(0, 0, 800, 600), whole);
        Assert.Equal(new Rect(0, 40, 800, 520), Screen.SafeArea);
    }

    /// <summary>
    /// With no display orientation reported, the shape decides: 1280 by 800 reads as landscape, 600
    /// by 1000 as portrait. A reported DisplayOrientation then wins, while RequestedOrientation
    /// still holds AutoRotation.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, ScreenOrientation.LandscapeLeft)]
    [InlineData(600, 1000, ScreenOrientation.Portrait)]
    public void Auto_rotation_reads_as_the_display_current_orientation(int width, int height, ScreenOrientation expected)
    {
        Screen.SetSize(width, height);
        Screen.Orientation = ScreenOrientation.AutoRotation;

        Assert.Equal(expected, Screen.Orientation);
        Screen.DisplayOrientation = ScreenOrientation.LandscapeRight;
        Assert.Equal(ScreenOrientation.LandscapeRight, Screen.Orientation);
        Assert.Equal(ScreenOrientation.AutoRotation, Screen.RequestedOrientation);
    }

    [Fact]
    public void A_fixed_orientation_reads_as_requested()
    {
        Screen.Orientation = ScreenOrientation.PortraitUpsideDown;

        Assert.Equal(ScreenOrientation.PortraitUpsideDown, Screen.Orientation);
        // The display reports an actual position, so AutoRotation, which is only a request, is
        // refused here.
        Assert.Throws<ArgumentException>(() => Screen.DisplayOrientation = ScreenOrientation.AutoRotation);
    }

    [Fact]
    public void Dpi_is_zero_when_unknown_and_never_negative()
    {
        Assert.Equal(0f, Screen.Dpi);
        Screen.Dpi = 264f;
        Assert.Equal(264f, Screen.Dpi);
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.Dpi = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.Dpi = float.NaN);
    }

    [Fact]
    public void Display_mode_is_separate_from_the_window_size()
    {
        Screen.CurrentResolution = new DisplayMode(2560, 1600, 120f);
        Screen.SetSize(1280, 800);

        Assert.Equal(new DisplayMode(2560, 1600, 120f), Screen.CurrentResolution);
        Assert.Equal("2560 x 1600 @ 120 Hz", Screen.CurrentResolution.ToString());
    }
}
