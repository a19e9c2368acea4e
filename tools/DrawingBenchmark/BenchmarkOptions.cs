using System;
using System.Globalization;

namespace DrawingBenchmark;

/// <summary>The command line: --frames N, --path gl|raster|both, --headless, --png FILE.</summary>
internal sealed record BenchmarkOptions
{
    public const string Usage = "Usage: DrawingBenchmark [--frames N] [--path gl|raster|both] [--headless] [--png FILE]";

    public int Frames { get; init; } = 300;

    public bool Raster { get; init; } = true;

    public bool Gl { get; init; } = true;

    /// <summary>Window on SDL's offscreen driver (OpenGL through EGL) instead of the usual one.</summary>
    public bool Headless { get; init; }

    /// <summary>Where each path's last frame goes, with "-raster" or "-gl" before the extension; null for none.</summary>
    public string? PngPath { get; init; }

    /// <summary>Reads the arguments; throws <see cref="ArgumentException"/> naming the bad one.</summary>
    public static BenchmarkOptions Parse(string[] args)
    {
        var options = new BenchmarkOptions();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    var value = Value(args, ref i);
                    options = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                        ? options with { Frames = frames }
                        : throw new ArgumentException($"--frames needs a positive whole number, got '{value}'.");
                    break;
                case "--path":
                    options = Value(args, ref i) switch
                    {
                        "gl" => options with { Raster = false, Gl = true },
                        "raster" => options with { Raster = true, Gl = false },
                        "both" => options with { Raster = true, Gl = true },
                        var other => throw new ArgumentException($"--path is gl, raster or both, got '{other}'."),
                    };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--png":
                    options = options with { PngPath = Value(args, ref i) };
                    break;
                default:
                    throw new ArgumentException($"Unknown flag '{args[i]}'.");
            }
        }
        return options;
    }

    private static string Value(string[] args, ref int i) =>
        i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
}
