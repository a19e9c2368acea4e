using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using SkiaSharp;
using Xunit;

namespace Desktop.Tests;

/// <summary>Runs the built host as its own process, headless, as CI and developers do.</summary>
public sealed class HostProcessTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("desktop-host-").FullName;

    [Fact]
    public void Headless_run_saves_the_last_frame_as_a_png_of_the_window_size()
    {
        string png = Path.Combine(_folder, "frame.png");

        HostRun run = Run("--headless", "--frames", "5", "--screenshot", png);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("SDL 3.", run.Output);
        using SKBitmap bitmap = DecodePng(png);
        Assert.Equal((DesktopHost.DefaultWidth, DesktopHost.DefaultHeight), (bitmap.Width, bitmap.Height));
    }

    [Fact]
    public void Scripted_finger_is_drawn_where_it_touches_with_y_up_from_the_bottom()
    {
        string png = Path.Combine(_folder, "touch.png");
        string script = Path.Combine(_folder, "touch.txt");
        File.WriteAllText(script, "0.01 touch 1 down 300 200\n");

        HostRun run = Run("--headless", "--frames", "3", "--screenshot", png, "--script", script);

        Assert.Equal(0, run.ExitCode);
        using SKBitmap bitmap = DecodePng(png);
        // The ring (radius 36) of finger 1 around (300, 200) from the bottom left; rows count from the top.
        SKColor ring = bitmap.GetPixel(300 + 36, bitmap.Height - 200);
        SKColor inside = bitmap.GetPixel(300, bitmap.Height - 200);
        Assert.True(Near(ring, new SKColor(0xF7, 0xB7, 0x33)), $"ring pixel is {ring}");
        Assert.False(Near(inside, new SKColor(0xF7, 0xB7, 0x33)), $"inside pixel is {inside}");
    }

    [Fact]
    public void Scripted_quit_ends_the_run_early_and_still_saves_the_frame()
    {
        string png = Path.Combine(_folder, "quit.png");
        string script = Path.Combine(_folder, "quit.txt");
        File.WriteAllText(script, "0.05 quit\n");

        HostRun run = Run("--headless", "--frames", "100000", "--screenshot", png, "--script", script);

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(png));
    }

    [Theory]
    [InlineData("--frames", "zero", "--frames needs a whole number")]
    [InlineData("--bogus", "", "Unknown flag '--bogus'")]
    public void Bad_flags_exit_with_code_2_and_a_message(string flag, string value, string message)
    {
        HostRun run = value.Length == 0 ? Run(flag) : Run(flag, value);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Output);
    }

    [Fact]
    public void Unknown_key_in_a_script_exits_with_code_2_naming_the_line()
    {
        string script = Path.Combine(_folder, "keys.txt");
        File.WriteAllText(script, "0.1 key Escape down\n0.2 key NoSuchKey down\n");

        HostRun run = Run("--headless", "--frames", "2", "--script", script);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("keys.txt', line 2: unknown key 'NoSuchKey'", run.Output);
    }

    [Fact]
    public void Window_under_xvfb_draws_with_opengl_and_plays_the_mixer_through_sdl()
    {
        string sound = Path.Combine(_folder, "sound.raw");
        string png = Path.Combine(_folder, "window.png");
        string script = Path.Combine(_folder, "beep.txt");
        // A press makes the scene play its 1/8 s beep.
        File.WriteAllText(script, "0.2 touch 1 down 300 300\n0.3 touch 1 up 300 300\n");
        var environment = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound,
        };

        HostRun run = RunCommand("xvfb-run", ["-a", "-s", "-noreset", "dotnet", DesktopDll, "--frames", "45", "--screenshot", png, "--script", script], environment);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("video driver: x11", run.Output);
        Assert.Contains("drawing with OpenGL", run.Output);
        Assert.Contains("Sound through SDL's 'disk' driver", run.Output);
        using (SKBitmap bitmap = DecodePng(png))
        {
            Assert.Equal(DesktopHost.DefaultWidth, bitmap.Width);
        }
        // The device got float stereo at 48 kHz with about 1/8 s of beep in it.
        byte[] bytes = File.ReadAllBytes(sound);
        int loud = 0;
        for (int i = 0; i + 4 <= bytes.Length; i += 4)
        {
            if (Math.Abs(BitConverter.ToSingle(bytes, i)) > 0.01f)
            {
                loud++;
            }
        }
        Assert.InRange(loud / 2.0 / 48000, 0.08, 0.13);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string DesktopDll => Path.Combine(AppContext.BaseDirectory, "Desktop.dll");

    private static HostRun Run(params string[] args) => RunCommand("dotnet", [DesktopDll, .. args], new Dictionary<string, string>());

    private static HostRun RunCommand(string command, string[] args, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        foreach (KeyValuePair<string, string> variable in environment)
        {
            start.Environment[variable.Key] = variable.Value;
        }
        using Process process = Process.Start(start)
            ?? throw new InvalidOperationException($"'{command}' could not be started.");
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The host did not finish within 60 s.");
        }
        return new HostRun(process.ExitCode, stdout + stderr.Result);
    }

    private static SKBitmap DecodePng(string path)
    {
        Assert.True(File.Exists(path), $"no file at {path}");
        SKBitmap? bitmap = SKBitmap.Decode(path);
        Assert.NotNull(bitmap);
        return bitmap;
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8;

    private readonly record struct HostRun(int ExitCode, string Output);
}
