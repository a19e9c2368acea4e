using System;
using System.Globalization;

namespace Desktop;

/// <summary>The desktop host's command-line flags.</summary>
public sealed record HostOptions
{
    /// <summary>The flags and what they do, for error messages and --help.</summary>
    public const string Usage =
        "Usage: Desktop [--headless] [--frames N] [--screenshot FILE.png] [--script FILE] [--pixel-size MM]\n" +
        "  --headless        no visible window (SDL's offscreen or dummy video driver), fixed 1/60 s frames, no sound device\n" +
        "  --frames N        stop after N frames (N >= 1)\n" +
        "  --screenshot FILE save the last frame as a PNG file\n" +
        "  --script FILE     play timed input from a text file: touch, key, mouse, tilt, piece and quit lines\n" +
        "  --pixel-size MM   millimetres per screen pixel (> 0); else the X11 screen's size, else 0.25";

    /// <summary>No visible window: offscreen or dummy video driver, fixed frame time.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before stopping; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame as PNG; null saves nothing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>A file of timed input to play (the Engine's input script format with piece lines); null plays none.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Millimetres per pixel given on the command line; null when not given.</summary>
    public float? PixelSizeMillimetres { get; init; }

    /// <summary>True when --help was asked for.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Parses the flags; throws <see cref="ArgumentException"/> with a message naming the bad flag.</summary>
    public static HostOptions Parse(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new HostOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string flag = args[i];
            switch (flag)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    options = options with { Frames = ParseFrames(ValueOf(args, ref i)) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = ParseScreenshot(ValueOf(args, ref i)) };
                    break;
                case "--script":
                    options = options with { ScriptPath = ValueOf(args, ref i) };
                    break;
                case "--pixel-size":
                    options = options with { PixelSizeMillimetres = ParsePixelSize(ValueOf(args, ref i)) };
                    break;
                case "--help":
                case "-h":
                    options = options with { ShowHelp = true };
                    break;
                default:
                    throw new ArgumentException($"Unknown flag '{flag}'.");
            }
        }
        return options;
    }

    private static string ValueOf(string[] args, ref int i)
    {
        string flag = args[i];
        if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            throw new ArgumentException($"The flag '{flag}' needs a value.");
        }
        i++;
        return args[i];
    }

    private static int ParseFrames(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
        {
            throw new ArgumentException($"--frames needs a whole number of at least 1, not '{text}'.");
        }
        return frames;
    }

    private static string ParseScreenshot(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            throw new ArgumentException($"--screenshot writes PNG: the file name must end in .png, not '{path}'.");
        }
        return path;
    }

    private static float ParsePixelSize(string text)
    {
        if (!float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size) ||
            !float.IsFinite(size) || size <= 0)
        {
            throw new ArgumentException($"--pixel-size needs millimetres per pixel greater than 0 (such as 0.25), not '{text}'.");
        }
        return size;
    }
}
