/*
 * Checks MoviePlayer's timing, events, picture loading and drawing, and the geometry of
 * MovieLayout.Place. The Player helper builds a movie of 10 pictures per second from in-memory
 * sprites and journals its events, and a step of Frame is 0.1 s, so one step equals one picture.
 * The first step after a fresh Play stays on picture 0, and the step counts in the tests build on
 * that. The folder tests write files through TempContent instead.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.Video;
using Xunit;

namespace Engine.Tests.Video;

public class MoviePlayerTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly List<Texture> _textures = new();
    private readonly List<string> _heard = new();

    public void Dispose()
    {
        foreach (Texture texture in _textures)
        {
            texture.Dispose();
        }
        _rt.Dispose();
    }

    /// <summary>
    /// Adds the texture to _textures so that Dispose frees it after the test.
    /// </summary>
    private Sprite Picture(string name)
    {
        var texture = new Texture(4, 2, name);
        _textures.Add(texture);
        return Sprite.FromTexture(texture, pixelsPerUnit: 1f);
    }

    private MoviePlayer Player(int pictures, bool loop = false)
    {
        MoviePlayer player = new SceneObject("movie").AddComponent<MoviePlayer>();
        var frames = new List<Sprite>();
        for (int i = 0; i < pictures; i++)
        {
            frames.Add(Picture("f" + i));
        }
        player.Frames = frames;
        // Matches the 0.1 s step; another rate would break the picture numbers the tests expect.
        player.FrameRate = 10f;
        player.IsLooping = loop;
        player.LoopPointReached += _ => _heard.Add("loop point");
        player.Finished += _ => _heard.Add("finished");
        return player;
    }

    /// <summary>
    /// Encodes a 4 by 2 picture of one colour; FullScreenMovieTests builds its movie files with it
    /// too.
    /// </summary>
    internal static byte[] Png(Color color)
    {
        using var target = new RasterTarget(4, 2);
        target.Clear(color);
        return target.EncodePng(1);
    }

    [Fact]
    public void Pictures_follow_the_frame_rate_and_the_end_is_reported()
    {
        MoviePlayer player = Player(3);

        player.Play();
        _rt.Frame(Frame);
        int first = player.Frame;
        _rt.Frames(2, Frame);
        int third = player.Frame;
        // The first step stayed on picture 0 and two more reached picture 2; this fourth one runs
        // past the end.
        _rt.Frame(Frame);

        Assert.Equal(0, first);
        Assert.Equal(2, third);
        Assert.False(player.IsPlaying);
        Assert.Equal("f2", player.CurrentSprite!.Name);
        Assert.Equal(new[] { "loop point", "finished" }, _heard);
        Assert.Equal(0.3, player.Length, 6);
    }

    [Fact]
    public void Looping_movie_reports_every_loop_point_and_goes_on()
    {
        MoviePlayer player = Player(2, loop: true);

        player.Play();
        _rt.Frame(Frame);
        // After picture 0 these five steps show 1, 0, 1, 0, 1, which wraps twice and ends on
        // picture 1.
        _rt.Frames(5, Frame);

        Assert.Equal(new[] { "loop point", "loop point" }, _heard);
        Assert.True(player.IsPlaying);
        Assert.Equal(1, player.Frame);
    }

    [Fact]
    public void Pause_holds_the_picture_and_stop_goes_back_to_the_first()
    {
        MoviePlayer player = Player(5);
        player.Play();
        _rt.Frame(Frame);
        _rt.Frames(2, Frame);

        player.Pause();
        _rt.Frames(3, Frame);
        int paused = player.Frame;
        player.Play();
        // Resuming moves from picture 2 to 3 at once, without the holding step of a fresh start.
        _rt.Frame(Frame);
        int resumed = player.Frame;
        player.Stop();

        Assert.Equal(2, paused);
        Assert.Equal(3, resumed);
        Assert.Equal(0, player.Frame);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Folder_pictures_play_in_name_order()
    {
        using var content = new TempContent();
        // The files are written in reverse order with a text file among them, so the result shows
        // both sorting by name and skipping of what is not a picture.
        content.Streaming("Movies/intro/frame_002.png", Png(Color.Blue));
        content.Streaming("Movies/intro/frame_001.png", Png(Color.Red));
        content.Streaming("Movies/intro/readme.txt", new byte[] { 1, 2, 3 });
        MoviePlayer player = new SceneObject("movie").AddComponent<MoviePlayer>();

        player.Url = "Movies/intro";
        player.Play();

        Assert.Equal(2, player.FrameCount);
        Assert.Equal("frame_001", player.CurrentSprite!.Name);
        Assert.Equal(new Vector2(4f, 2f), player.CurrentSprite.Rect.Size);
    }

    /// <summary>
    /// A missing folder and a path leading upwards both end in a logged error and one finished
    /// event, so code waiting for the end is not left hanging.
    /// </summary>
    [Theory]
    [InlineData("Movies/none")]
    [InlineData("../outside")]
    public void Movie_without_pictures_logs_and_ends_at_once(string url)
    {
        using var content = new TempContent();
        MoviePlayer player = new SceneObject("movie").AddComponent<MoviePlayer>();
        player.Finished += _ => _heard.Add("finished");
        using var log = new LogCapture();

        player.Url = url;
        player.Play();
        _rt.Frame(Frame);

        Assert.NotEmpty(log.MessagesOf(LogLevel.Error));
        Assert.Equal(new[] { "finished" }, _heard);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// For a 4 by 1 picture in 200 by 100, AspectFit scales by the smaller ratio, 50, to 200 by 50,
    /// centred at y = 25. AspectFill takes the larger, 100, giving 400 by 100 and x = -100. None
    /// keeps the size, so x = (200 - 4) / 2 = 98.
    /// </summary>
    [Theory]
    [InlineData(MovieScalingMode.AspectFit, 0f, 25f, 200f, 50f)]
    [InlineData(MovieScalingMode.AspectFill, -100f, 0f, 400f, 100f)]
    [InlineData(MovieScalingMode.Fill, 0f, 0f, 200f, 100f)]
    [InlineData(MovieScalingMode.None, 98f, 49.5f, 4f, 1f)]
    public void Scaling_mode_places_the_picture(MovieScalingMode mode, float x, float y, float width, float height)
    {
        Rect placed = MovieLayout.Place(mode, new Rect(0f, 0f, 200f, 100f), new Vector2(4f, 1f));

        Assert.Equal(new Rect(x, y, width, height), placed);
    }

    [Fact]
    public void Drawing_adds_the_background_and_the_clipped_picture_while_playing()
    {
        MoviePlayer player = Player(2);
        player.BackgroundColor = Color.Blue;
        var list = new DrawList();
        var screen = new Rect(0f, 0f, 200f, 100f);

        // A stopped player adds nothing, so the four commands counted later all come from the
        // second call.
        player.AddDrawCommands(list, screen, DrawOrder.Default);
        int stopped = list.Count;
        player.Play();
        player.AddDrawCommands(list, screen, DrawOrder.Default);

        Assert.Equal(0, stopped);
        Assert.Equal(4, list.Count);
        Assert.Equal(DrawCommandKind.Rectangle, list.Commands[0].Kind);
        Assert.Equal(Color.Blue, list.Commands[0].Color);
        Assert.Equal(DrawCommandKind.Image, list.Commands[2].Kind);
        // The 4 by 2 picture has the same 2:1 shape as the screen and so covers it exactly.
        Assert.Equal(new Rect(0f, 0f, 200f, 100f), list.Commands[2].Rect);
    }
}
