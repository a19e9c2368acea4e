/*
 * Drives FullScreenMovie through simulated frames and checks when it pauses the application,
 * resumes it and reports its end. The constructor writes a five-picture movie and subscribes to
 * App.Paused and FullScreenMovie.Ended, whose handlers append to one journal, so the tests can
 * compare the order of events. Both events are static, so Dispose detaches the handlers before it
 * tears down the runtime and the content.
 */
using System;
using System.Collections.Generic;
using Engine.Application;
using Engine.Input;
using Engine.Maths;
using Engine.Tests.Input;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.Video;
using Xunit;

namespace Engine.Tests.Video;

using Input = Engine.Input.Input;

public class FullScreenMovieTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    private readonly TempContent _content = new();
    private readonly List<string> _heard = new();

    public FullScreenMovieTests()
    {
        // Five pictures at the 25 per second asserted below last 0.2 s.
        for (int i = 0; i < 5; i++)
        {
            _content.Streaming($"Movies/logo/{i:D3}.png", MoviePlayerTests.Png(Color.White));
        }
        App.Paused += OnPaused;
        FullScreenMovie.Ended += OnEnded;
    }

    public void Dispose()
    {
        App.Paused -= OnPaused;
        FullScreenMovie.Ended -= OnEnded;
        _rt.Dispose();
        _content.Dispose();
        App.Reset();
    }

    private void OnPaused(bool paused) => _heard.Add(paused ? "pause" : "resume");

    private void OnEnded() => _heard.Add("ended");

    [Fact]
    public void Movie_holds_the_application_paused_until_it_has_played_out()
    {
        FullScreenMovie.Play("Movies/logo", Color.Black, MovieControlMode.Hidden, MovieScalingMode.AspectFit);
        MoviePlayer player = FullScreenMovie.Current!;
        // Three steps of 0.02 s make 0.06 s, well inside the 0.2 s movie, so the pause is sampled
        // while it plays.
        _rt.Frames(3, 0.02f);
        bool pausedMeanwhile = App.IsPaused;

        _rt.Frames(30, Frame);

        Assert.Equal(25f, player.FrameRate);
        Assert.True(pausedMeanwhile);
        Assert.False(App.IsPaused);
        Assert.False(FullScreenMovie.IsPlaying);
        Assert.Equal(new[] { "pause", "resume", "ended" }, _heard);
    }

    [Fact]
    public void Movie_plays_on_while_game_time_is_stopped()
    {
        Time.TimeScale = 0f;
        FullScreenMovie.Play("Movies/logo", Color.Black, MovieControlMode.Hidden, MovieScalingMode.Fill);

        // Four steps of 0.1 s outlast the 0.2 s movie, which must therefore run on unscaled time.
        _rt.Frames(4, Frame);

        Assert.False(FullScreenMovie.IsPlaying);
    }

    [Fact]
    public void Cancel_on_input_ends_the_movie_at_a_key_press()
    {
        var source = new QueueSource();
        Input.AddSource(source);
        FullScreenMovie.Play("Movies/logo", Color.Black, MovieControlMode.CancelOnInput, MovieScalingMode.AspectFit);
        // A frame runs before the key is queued, so the press meets a movie already showing.
        _rt.Frame(Frame);

        source.Queue.Add(InputEvent.KeyDown(Key.Space));
        _rt.Frame(Frame);

        Assert.False(FullScreenMovie.IsPlaying);
        Assert.Equal(new[] { "pause", "resume", "ended" }, _heard);
    }

    [Fact]
    public void New_movie_ends_the_one_showing()
    {
        FullScreenMovie.Play("Movies/logo", Color.Black, MovieControlMode.Hidden, MovieScalingMode.AspectFit);

        // The running movie resumes the application and reports its end before the new one pauses
        // it again, hence the second pause in the journal.
        FullScreenMovie.Play("Movies/logo", Color.Blue, MovieControlMode.Hidden, MovieScalingMode.AspectFit);

        Assert.Equal(Color.Blue, FullScreenMovie.Current!.BackgroundColor);
        Assert.Equal(new[] { "pause", "resume", "ended", "pause" }, _heard);
        Assert.True(App.IsPaused);
    }
}
