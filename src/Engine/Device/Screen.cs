using System;
using Engine.Maths;

namespace Engine.Device;

/// <summary>
/// The screen the game draws on: the window's size in pixels, the display's current mode, density,
/// safe area and orientation. The host sets these; tests set them with the same calls.
/// </summary>
public static class Screen
{
    /// <summary>Width the screen has before a host sets one.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Height the screen has before a host sets one.</summary>
    public const int DefaultHeight = 800;

    private static Rect? s_safeArea;
    private static ScreenOrientation? s_displayOrientation;
    private static ScreenOrientation s_requestedOrientation;

    static Screen() => Reset();

    /// <summary>Raised after <see cref="SetSize"/> changed the width or height.</summary>
    public static event Action? SizeChanged;

    /// <summary>Width of the drawing area in pixels.</summary>
    public static int Width { get; private set; }

    /// <summary>Height of the drawing area in pixels.</summary>
    public static int Height { get; private set; }

    /// <summary>The display's current mode (the whole display, not the window).</summary>
    public static DisplayMode CurrentResolution { get; set; }

    /// <summary>Dots per inch of the display; 0 when unknown.</summary>
    public static float Dpi
    {
        get;
        set => field = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Dpi is 0 (unknown) or more.");
    }

    /// <summary>The part of the screen not covered by notches or system bars, in pixels (bottom-left origin); the whole screen unless set.</summary>
    public static Rect SafeArea
    {
        get => s_safeArea ?? new Rect(0, 0, Width, Height);
        set => s_safeArea = value;
    }

    /// <summary>
    /// The orientation: reading gives the requested one, or the display's actual one while
    /// <see cref="ScreenOrientation.AutoRotation"/> is requested; writing requests one.
    /// </summary>
    public static ScreenOrientation Orientation
    {
        get => s_requestedOrientation == ScreenOrientation.AutoRotation ? DisplayOrientation : s_requestedOrientation;
        set => s_requestedOrientation = value;
    }

    /// <summary>What the game last requested; the host honours it where it can.</summary>
    public static ScreenOrientation RequestedOrientation => s_requestedOrientation;

    /// <summary>
    /// How the display is actually turned, as the host reports it; when the host has not reported it,
    /// landscape-left for a screen at least as wide as tall and portrait otherwise.
    /// </summary>
    public static ScreenOrientation DisplayOrientation
    {
        get => s_displayOrientation ?? (Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        set => s_displayOrientation = value == ScreenOrientation.AutoRotation
            ? throw new ArgumentException("A display is in a fixed orientation.", nameof(value))
            : value;
    }

    /// <summary>Sets the drawing area's size in pixels and raises <see cref="SizeChanged"/> when it changed.</summary>
    public static void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (width == Width && height == Height)
        {
            return;
        }
        Width = width;
        Height = height;
        SizeChanged?.Invoke();
    }

    /// <summary>Restores the defaults: 1280 x 800 at 60 Hz, unknown dpi, whole-screen safe area, auto-rotation (for tests); subscribers of <see cref="SizeChanged"/> stay.</summary>
    public static void Reset()
    {
        Width = DefaultWidth;
        Height = DefaultHeight;
        CurrentResolution = new DisplayMode(DefaultWidth, DefaultHeight, 60f);
        Dpi = 0f;
        s_safeArea = null;
        s_displayOrientation = null;
        s_requestedOrientation = ScreenOrientation.AutoRotation;
    }
}
