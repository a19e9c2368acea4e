using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What the X server says about the size of its screen, through libX11 on SDL's own display connection.</summary>
internal static partial class X11Screen
{
    private const string Library = "libX11.so.6";

    /// <summary>Millimetres per pixel of an X screen; false when libX11 is missing or the server reports no size.</summary>
    public static bool TryMillimetresPerPixel(IntPtr display, int screen, out Vector2 millimetresPerPixel)
    {
        millimetresPerPixel = default;
        try
        {
            int widthMm = XDisplayWidthMM(display, screen);
            int heightMm = XDisplayHeightMM(display, screen);
            int width = XDisplayWidth(display, screen);
            int height = XDisplayHeight(display, screen);
            if (widthMm <= 0 || heightMm <= 0 || width <= 0 || height <= 0)
            {
                return false;
            }
            millimetresPerPixel = new Vector2((float)widthMm / width, (float)heightMm / height);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library)]
    private static partial int XDisplayWidthMM(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeightMM(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(IntPtr display, int screen);
}
