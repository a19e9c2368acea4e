/*
 * Loads a small animation of a red square moving right and checks it at two levels:
 * `VectorAnimation`, which parses bytes and paints a given time, and `VectorAnimationPlayer`, a
 * component that follows game time. Painted results are judged by finding the square's centre in a
 * raster target. The player takes its first frame after `Play` or `Resume` as the starting point,
 * so the tests step one frame before counting time. The player's data loader is static and is put
 * back after each test.
 */
using System;
using System.IO;
using System.Numerics;
using Engine.Animation.Vectors;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Timing;
using SkiaSharp;
using Xunit;

namespace Engine.Tests.Animation;

public class VectorAnimationTests : IDisposable
{
    private const float Frame = 0.1f;

    /// <summary>
    /// Resolved against the test binaries' folder, so the working directory of the test run makes
    /// no difference.
    /// </summary>
    private static readonly byte[] s_square = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Animation", "moving-square.json"));

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();

    public void Dispose()
    {
        // One test swaps this static loader; without the reset its replacement would leak into
        // later tests.
        VectorAnimationPlayer.DataLoader = VectorAnimationPlayer.DefaultDataLoader;
        _rt.Dispose();
    }

    /// <summary>Paints a 100 x 100 frame and returns the x of the red square's centre row, scanning at y 50.</summary>
    private static float SquareCentre(Action<SKCanvas, SKRect> paint)
    {
        using var target = new RasterTarget(100, 100);
        paint(target.Canvas, new SKRect(0, 0, 100, 100));
        int first = -1;
        int last = -1;
        for (int x = 0; x < 100; x++)
        {
            Color32 pixel = target.GetPixel(x, 50);
            // The margins leave out the half-blended pixels at the square's edges.
            if (pixel.R > 200 && pixel.G < 50 && pixel.A > 200)
            {
                first = first < 0 ? x : first;
                last = x;
            }
        }
        // Pixel x covers x to x + 1, so the right edge is last + 1: columns 10 to 29 give 20. NaN
        // marks a frame without a square and equals no expected centre.
        return first < 0 ? float.NaN : (first + last + 1) / 2f;
    }

    private VectorAnimationPlayer Player(bool loop)
    {
        var host = new SceneObject("swf");
        VectorAnimationPlayer player = host.AddComponent<VectorAnimationPlayer>();
        player.Loop = loop;
        // Checked in the helper so that a failed load shows here and not as a puzzling time or
        // position later.
        Assert.True(player.Load(s_square, "Anim/moving-square.json"));
        return player;
    }

    [Fact]
    public void Animation_file_gives_its_length_rate_and_size()
    {
        using VectorAnimation animation = VectorAnimation.FromBytes("Anim/moving-square.json", s_square)!;

        Assert.Equal("moving-square", animation.Name);
        // 60 frames at 30 per second make 2 seconds.
        Assert.Equal(2.0, animation.Duration, 6);
        Assert.Equal(30.0, animation.FrameRate);
        Assert.Equal(60.0, animation.FrameCount);
        Assert.Equal(new Vector2(100f, 100f), animation.Size);
    }

    [Fact]
    public void Unreadable_bytes_give_no_animation_and_an_error_line()
    {
        using var log = new LogCapture();

        Assert.Null(VectorAnimation.FromBytes("broken.json", "{ not lottie"u8.ToArray()));
        Assert.Null(VectorAnimation.FromBytes("empty.json", Array.Empty<byte>()));
        // One error line for each unreadable input, and no exception from either.
        Assert.Equal(2, log.MessagesOf(LogLevel.Error).Count);
    }

    [Theory]
    [InlineData(0.0, 20f)]
    [InlineData(1.0, 50f)]
    [InlineData(1.5, 65f)]
    public void Frame_is_painted_as_it_is_at_the_time_asked(double seconds, float centre)
    {
        using VectorAnimation animation = VectorAnimation.FromBytes("square", s_square)!;

        // The square moves 30 pixels a second from x 20, so 1.5 seconds gives 65. Zero decimals
        // compares to the whole pixel.
        Assert.Equal(centre, SquareCentre((canvas, rect) => animation.Render(canvas, rect, seconds)), 0);
    }

    [Fact]
    public void Player_follows_game_time_pauses_and_resumes()
    {
        VectorAnimationPlayer player = Player(loop: false);
        player.Play();
        _rt.Frame(Frame);
        // Ten counted frames make 1 second, which is animation frame 30.
        _rt.Frames(10, Frame);
        double playing = player.CurrentFrame;

        player.Pause();
        _rt.Frames(5, Frame);
        double paused = player.CurrentFrame;
        player.Resume();
        // Spends the starting frame after the resume; the next five add 0.5 seconds to the 1.0
        // reached before, and none of the paused time.
        _rt.Frame(Frame);
        _rt.Frames(5, Frame);

        Assert.Equal(30.0, playing, 3);
        Assert.Equal(30.0, paused, 3);
        Assert.True(player.IsPlaying);
        Assert.Equal(1.5, player.Time, 3);
        Assert.Equal(65f, SquareCentre(player.Render), 0);
    }

    [Fact]
    public void Play_without_loop_completes_at_the_end()
    {
        VectorAnimationPlayer player = Player(loop: false);
        int completed = 0;
        player.Completed += _ => completed++;
        player.Play();

        // 30 frames run well past the 2 second length, so the time has to stop at the end and
        // completion must not repeat.
        _rt.Frames(30, Frame);

        Assert.Equal(1, completed);
        Assert.False(player.IsPlaying);
        Assert.Equal(2.0, player.Time, 6);
    }

    [Fact]
    public void Looping_play_starts_over_and_says_so()
    {
        VectorAnimationPlayer player = Player(loop: true);
        int loops = 0;
        player.Looped += _ => loops++;
        player.Play();
        _rt.Frame(Frame);

        // One step of 4.5 seconds passes the 2 second end twice and leaves 0.5, so the event is
        // due once per wrap, not once per frame.
        _rt.Frame(4.5f);

        Assert.Equal(2, loops);
        Assert.Equal(0.5, player.Time, 4);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Stop_goes_back_to_the_first_frame_and_speed_scales_time()
    {
        VectorAnimationPlayer player = Player(loop: true);
        player.Speed = 2f;
        player.Play();
        _rt.Frame(Frame);
        // Half a second of game time at double speed gives 1 second of animation.
        _rt.Frames(5, Frame);
        double fast = player.Time;

        player.Stop();

        Assert.Equal(1.0, fast, 3);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.0, player.CurrentFrame);
    }

    [Fact]
    public void Animation_is_read_by_name_through_the_shared_loader()
    {
        using var content = new TempContent();
        content.Resource("Swf/dance_resized.json", s_square);
        var host = new SceneObject("dance");
        VectorAnimationPlayer player = host.AddComponent<VectorAnimationPlayer>();

        // The name is given without its `.json` extension, which the lookup has to supply.
        Assert.True(player.Load("Swf/dance_resized"));
        Assert.Equal(2.0, player.Duration, 6);

        // Opened after the successful load so that only the failing one is captured: a loader that
        // returns null makes `Load` return false without a log line.
        using var log = new LogCapture();
        VectorAnimationPlayer.DataLoader = _ => null;
        Assert.False(player.Load("Swf/missing"));
        Assert.Empty(log.Messages);
    }
}
