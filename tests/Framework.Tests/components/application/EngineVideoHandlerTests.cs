/*
 * Checks that EngineVideoHandler starts full-screen movies with its stored settings and raises
 * onVideoStopped once for each movie it started. The constructor writes two small movies as
 * folders of numbered PNG images below a temporary content root, then builds a handler for the
 * longer one and counts its stop events in stopped. Tests start movies, run frames of a chosen
 * length and read the counter; Dispose takes the runtime down before it removes the files.
 */
using System;
using System.IO;
using Engine.Application;
using Engine.Content;
using Engine.Drawing;
using Engine.Events;
using Engine.Maths;
using Engine.Video;
using Framework.Tests.Support;
using Kestavel.Core.Application;
using Xunit;

namespace Framework.Tests.Components.Application;

public sealed class EngineVideoHandlerTests : ComponentTestBase
{
    private const float Frame = 0.1f;

    /// <summary>
    /// The random part keeps test instances that run at the same time from sharing or deleting each
    /// other's folders.
    /// </summary>
    private readonly string top = Path.Combine(Path.GetTempPath(), "framework-video-" + Guid.NewGuid().ToString("N"));
    private readonly EngineVideoHandler handler;
    private int stopped;

    public EngineVideoHandlerTests()
    {
        App.Reset();
        WriteMovie("Movies/intro", 5);
        WriteMovie("Movies/outro", 2);
        // Has to be set before a test plays anything, since the stored movie paths are relative to
        // StreamingAssets below this root.
        ContentLocation.Root = Path.Combine(top, "content");
        handler = Handler("intro player", "Movies/intro");
        handler.Stored<SceneEvent>("onVideoStopped").AddListener(() => stopped++);
    }

    public override void Dispose()
    {
        // The runtime goes first, so that no movie is still running when its images are deleted in
        // the last step.
        base.Dispose();
        ContentLocation.Root = null;
        App.Reset();
        Directory.Delete(top, recursive: true);
    }

    [Fact]
    public void Play_shows_the_stored_movie_with_the_handler_settings_and_reports_its_end_once()
    {
        handler.With("backgroundColor", Color.Blue).With("scalingMode", MovieScalingMode.Fill);

        handler.Play();
        MoviePlayer movie = FullScreenMovie.Current!;
        bool playingMeanwhile = handler.Stored<bool>("isPlaying");
        // Moves on by just 0.06 seconds, so the five-image movie is still running when the counter
        // is read.
        Runtime.Frames(3, 0.02f);
        int stoppedMeanwhile = stopped;
        // A further second is well past the end; the extra frames would reveal a stop event that
        // is raised again.
        Runtime.Frames(10, Frame);

        Assert.Equal(("Movies/intro", Color.Blue, MovieScalingMode.Fill), (movie.Url, movie.BackgroundColor, movie.ScalingMode));
        Assert.True(playingMeanwhile);
        Assert.Equal(0, stoppedMeanwhile);
        Assert.Equal(1, stopped);
        Assert.False(handler.Stored<bool>("isPlaying"));
    }

    [Fact]
    public void Defaults_are_opaque_black_full_controls_and_aspect_fit()
    {
        var fresh = Add<EngineVideoHandler>("fresh");

        Assert.Equal(new Color(0f, 0f, 0f, 1f), fresh.Stored<Color>("backgroundColor"));
        Assert.Equal(MovieControlMode.Full, fresh.Stored<MovieControlMode>("controlMode"));
        Assert.Equal(MovieScalingMode.AspectFit, fresh.Stored<MovieScalingMode>("scalingMode"));
    }

    [Fact]
    public void Play_with_a_path_plays_that_movie_without_storing_it()
    {
        handler.Play("Movies/outro");

        Assert.Equal("Movies/outro", FullScreenMovie.Current!.Url);
        // The path passed to Play applies to that one call; a later Play without a path still uses
        // the stored movie.
        Assert.Equal("Movies/intro", handler.Stored<string>("streamingAssetsPath"));
        Runtime.Frames(3, Frame);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Pause_and_resume_notices_alone_raise_nothing()
    {
        // First round with no movie started, second round with one running: neither a pause nor a
        // resume may be taken for the end of a movie.
        App.RaisePause(true);
        App.RaisePause(false);

        handler.Play();
        App.RaisePause(true);
        App.RaisePause(false);

        Assert.Equal(0, stopped);
        Assert.True(FullScreenMovie.IsPlaying);
        Runtime.Frames(10, Frame);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void A_replaced_movie_and_its_successor_each_report_their_end()
    {
        handler.Play();
        Runtime.Frame(Frame);

        handler.Play("Movies/outro");
        // Read before any further frame runs, so the value 1 shows that the replaced movie reports
        // its end within the second Play call. The successor then adds its own, making 2.
        int stoppedByTheReplacement = stopped;
        Runtime.Frames(3, Frame);

        Assert.Equal(1, stoppedByTheReplacement);
        Assert.Equal(2, stopped);
    }

    [Fact]
    public void Only_the_handler_that_started_the_movie_reports_its_end()
    {
        EngineVideoHandler other = Handler("outro player", "Movies/outro");
        int otherStopped = 0;
        other.Stored<SceneEvent>("onVideoStopped").AddListener(() => otherStopped++);

        other.Play();
        Runtime.Frames(3, Frame);

        // The handler from the constructor has not played anything and must stay at 0, although a
        // movie ended while it was alive.
        Assert.Equal((0, 1), (stopped, otherStopped));
    }

    private static EngineVideoHandler Handler(string name, string path) =>
        Add<EngineVideoHandler>(name).With("streamingAssetsPath", path);

    /// <summary>
    /// Writes the same 4 by 2 white image once per movie frame. Three-digit names such as 000.png
    /// to 004.png keep name order equal to play order.
    /// </summary>
    private void WriteMovie(string folder, int frames)
    {
        string directory = Path.Combine(top, "content", "StreamingAssets", folder);
        Directory.CreateDirectory(directory);
        using var target = new RasterTarget(4, 2);
        target.Clear(Color.White);
        byte[] png = target.EncodePng(1);
        for (int i = 0; i < frames; i++)
        {
            File.WriteAllBytes(Path.Combine(directory, i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + ".png"), png);
        }
    }
}
