/*
 * Starts Desktop.dll through dotnet, or through xvfb-run for a real window, and judges it by its
 * exit code, its printed output and the files it leaves behind. Run adds the dll to the arguments
 * and hands over to RunCommand, which points the host's data folder at the test's own temporary
 * folder before the process starts. Scripts are written to that folder first, and pictures are
 * read back from it with DecodePng. A good run exits with 0; refused flags or scripts exit with 2
 * and a message.
 */
using System;
using System.Collections.Generic;
using System.IO;
using SkiaSharp;
using Xunit;

namespace Desktop.Tests;

using HostRun = ChildProcess.Result;

/// <summary>Runs the built host as its own process, headless, as CI and developers do.</summary>
public sealed class HostProcessTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder. It holds
    /// scripts and pictures as well as the host's saved data, and Dispose deletes it with
    /// everything inside.
    /// </summary>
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
        Engine.Maths.Color32 background = Welcome.WelcomeScene.Background.ToColor32();
        // The welcome screen shows its plain background at this corner. Near allows for small
        // rounding differences in colour between the scene and the saved picture.
        Assert.True(Near(bitmap.GetPixel(10, 10), new SKColor(background.R, background.G, background.B)), $"corner is {bitmap.GetPixel(10, 10)}");
        // The path begins with the test's folder because RunCommand sets XDG_DATA_HOME to it, so
        // this also shows that the variable reached the host.
        Assert.Contains($"Preferences in {Path.Combine(_folder, "Kestavel", "Letter game", DesktopHost.PreferencesFolderName)}", run.Output);
    }

    [Fact]
    public void Headless_scripted_run_of_120_frames_saves_the_pieces_still_down_at_the_end()
    {
        string png = Path.Combine(_folder, "pieces.png");
        string script = Path.Combine(_folder, "pieces.txt");
        // At 60 frames a second, 120 frames cover two seconds, so the last step, at 1.5 s, is
        // played before the picture is saved. By then piece A is still down and piece B has been
        // lifted.
        File.WriteAllText(script, "0.5 piece A down 640 400\n1.2 piece B down 300 100\n1.5 piece B up\n");

        HostRun run = Run("--headless", "--frames", "120", "--screenshot", png, "--script", script);

        Assert.Equal(0, run.ExitCode);
        using SKBitmap bitmap = DecodePng(png);
        Engine.Maths.Color32 background = Welcome.WelcomeScene.Background.ToColor32();
        var board = new SKColor(background.R, background.G, background.B);
        // Pixels from the bottom left in the script, from the top left in the picture; the three points lie
        // on the plain background of the start screen, between its title and its row of discs or below them.
        Assert.False(Near(bitmap.GetPixel(640, DesktopHost.DefaultHeight - 400), board), "piece A is not on the board");
        // Script y counts up and picture rows count down, so y = 100 is looked up at row
        // DefaultHeight - 100.
        Assert.True(Near(bitmap.GetPixel(300, DesktopHost.DefaultHeight - 100), board), "lifted piece B is still drawn");
        Assert.True(Near(bitmap.GetPixel(900, DesktopHost.DefaultHeight - 60), board), "the board is not plain");
    }

    [Fact]
    public void Scripted_quit_ends_the_run_early_and_still_saves_the_frame()
    {
        string png = Path.Combine(_folder, "quit.png");
        string script = Path.Combine(_folder, "quit.txt");
        File.WriteAllText(script, "0.05 quit\n");

        // 100000 frames would be over 27 minutes at 60 a second, so the quit due at 0.05 s has to
        // end the run long before the frame limit.
        HostRun run = Run("--headless", "--frames", "100000", "--screenshot", png, "--script", script);

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(png));
    }

    [Theory]
    [InlineData("--frames", "zero", "--frames needs a whole number")]
    [InlineData("--bogus", "", "Unknown flag '--bogus'")]
    public void Bad_flags_exit_with_code_2_and_a_message(string flag, string value, string message)
    {
        // An empty value in the test data means the flag stands alone. Passing it on would give
        // the host an extra empty argument.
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
    public void Window_under_xvfb_draws_with_opengl_and_sends_sound_to_sdl()
    {
        string sound = Path.Combine(_folder, "sound.raw");
        string png = Path.Combine(_folder, "window.png");
        // SDL reads these variables in the child process: its disk driver writes the sound to a
        // file, so the test needs no sound card.
        var environment = new Dictionary<string, string>
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound,
        };

        // There is no --headless here, so the host opens a window on the virtual X server. With
        // -a, xvfb-run picks a free display number, and -s hands -noreset to the server, which
        // keeps it from resetting when its last client leaves. The machine needs xvfb-run and
        // OpenGL for X11.
        HostRun run = RunCommand("xvfb-run", ["-a", "-s", "-noreset", "dotnet", DesktopDll, "--frames", "45", "--screenshot", png], environment);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("video driver: x11", run.Output);
        Assert.Contains("drawing with OpenGL", run.Output);
        Assert.Contains("Sound through SDL's 'disk' driver", run.Output);
        Assert.Contains("mm, from the X11 screen's size", run.Output);
        using (SKBitmap bitmap = DecodePng(png))
        {
            Assert.Equal(DesktopHost.DefaultWidth, bitmap.Width);
        }
        Assert.True(new FileInfo(sound).Length > 0, "nothing reached the sound device");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The dll is expected beside the test assembly, so the host must be built into the same output
    /// folder.
    /// </summary>
    private static string DesktopDll => Path.Combine(AppContext.BaseDirectory, "Desktop.dll");

    private HostRun Run(params string[] args) => RunCommand("dotnet", [DesktopDll, .. args], new Dictionary<string, string>());

    /// <summary>
    /// Copies the caller's variables before adding to them, so the caller's dictionary is
    /// unchanged; an XDG_DATA_HOME given by the caller is replaced.
    /// </summary>
    private HostRun RunCommand(string command, string[] args, Dictionary<string, string> environment)
    {
        // Whatever the host saves goes to the test's folder, not the user's.
        var variables = new Dictionary<string, string>(environment) { ["XDG_DATA_HOME"] = _folder };
        return ChildProcess.Run(command, args, variables);
    }

    /// <summary>
    /// Checks for the file first, so that a run that saved nothing fails with the path in its
    /// message. Decode returns null for data it cannot read, which fails the next check. The caller
    /// must dispose the bitmap.
    /// </summary>
    private static SKBitmap DecodePng(string path)
    {
        Assert.True(File.Exists(path), $"no file at {path}");
        SKBitmap? bitmap = SKBitmap.Decode(path);
        Assert.NotNull(bitmap);
        return bitmap;
    }

    /// <summary>
    /// Each colour channel may differ by up to 8 of 255, so 100 matches 108 but not 109. Alpha is
    /// not compared.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8;
}
