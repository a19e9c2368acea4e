using System;
using Engine.Components;
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Engine.Video;

namespace Kestavel.Core.Application;

/// <summary>
/// Plays a movie of the streaming files on the full-screen movie player and raises <c>onVideoStopped</c> once
/// when that movie has ended (played out, cancelled or replaced by another movie).
/// </summary>
public class EngineVideoHandler : Component
{
    [Stored] private string streamingAssetsPath = string.Empty;
    [Stored] private Color backgroundColor = Color.Black;
    [Stored] private MovieControlMode controlMode = MovieControlMode.Full;
    [Stored] private MovieScalingMode scalingMode = MovieScalingMode.AspectFit;
    [Stored] private SceneEvent onVideoStopped = new();
    [Stored] private bool isPlaying;

    /// <summary>Plays the movie at <c>streamingAssetsPath</c>.</summary>
    public void Play() => Play(streamingAssetsPath);

    /// <summary>Plays the movie at <paramref name="path"/> (not stored) with this handler's colour and modes.</summary>
    public void Play(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // A movie showing ends before this one counts as playing, so that its end is not taken for this one's.
        FullScreenMovie.Cancel();
        isPlaying = true;
        FullScreenMovie.Play(path, backgroundColor, controlMode, scalingMode);
    }

    /// <inheritdoc />
    protected override void Awake() => FullScreenMovie.Ended += OnMovieEnded;

    /// <inheritdoc />
    protected override void OnDestroy() => FullScreenMovie.Ended -= OnMovieEnded;

    private void OnMovieEnded()
    {
        if (!isPlaying)
        {
            return;
        }
        isPlaying = false;
        onVideoStopped.Invoke();
    }
}
