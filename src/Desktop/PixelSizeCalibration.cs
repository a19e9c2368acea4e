using System.Numerics;

namespace Desktop;

/// <summary>
/// How many millimetres one screen pixel measures, so that laid pieces have their real size in pixels: the
/// --pixel-size flag when given; else the X11 screen's size (its millimetres over its pixels) when the window is on
/// X11 and the size is believable; else <see cref="DefaultMillimetres"/>, about a 100 dpi desktop monitor.
/// </summary>
public static class PixelSizeCalibration
{
    /// <summary>Millimetres per pixel when nothing better is known.</summary>
    public const float DefaultMillimetres = 0.25f;

    // Screens outside this range (about 25 to 500 dpi) mean the server reports a made-up size.
    private const float Smallest = 0.05f;
    private const float Largest = 1f;

    /// <summary>The pixel size for a window; <paramref name="source"/> says where it came from, for the log.</summary>
    public static Vector2 Resolve(float? overrideMillimetres, GameWindow window, out string source)
    {
        if (overrideMillimetres is float given)
        {
            source = "the command line";
            return new Vector2(given);
        }
        if (window.TryGetX11PixelSize(out Vector2 x11) && IsBelievable(x11.X) && IsBelievable(x11.Y))
        {
            source = "the X11 screen's size";
            return x11;
        }
        source = "the default";
        return new Vector2(DefaultMillimetres);
    }

    private static bool IsBelievable(float millimetres) => millimetres is >= Smallest and <= Largest;
}
