using System;
using Engine.Application;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Video;

/// <summary>
/// The full-screen movie player: plays an image-sequence movie from the streaming files over everything on its own
/// persistent object, on unscaled time. As on the phones this stands in for, the application is held paused while
/// the movie plays: <see cref="App.RaisePause"/> with true at the start and with false at the end, so that a resume
/// notice marks the movie's end. The frame collector draws <see cref="Current"/> over everything else, across the
/// screen's rectangle.
/// </summary>
public static class FullScreenMovie
{
    /// <summary>Raised when a movie has ended (played out, cancelled or replaced), after the resume notice.</summary>
    public static event Action? Ended;

    /// <summary>The player of the movie showing now, or null.</summary>
    public static MoviePlayer? Current => FullScreenMovieHost.Active?.Player;

    /// <summary>True while a movie shows.</summary>
    public static bool IsPlaying => Current is not null;

    /// <summary>
    /// Plays the picture folder <paramref name="streamingPath"/> full screen on <paramref name="backgroundColor"/>; a
    /// movie already showing ends first. With <see cref="MovieControlMode.CancelOnInput"/> a touch, click or key ends it.
    /// </summary>
    public static void Play(string streamingPath, Color backgroundColor, MovieControlMode controlMode, MovieScalingMode scalingMode)
    {
        ArgumentNullException.ThrowIfNull(streamingPath);
        FullScreenMovieHost.Active?.End();
        var host = new SceneObject("Full-screen movie") { Flags = ObjectFlags.NotEditable | ObjectFlags.DontSave };
        host.KeepAcrossSceneLoads();
        MoviePlayer player = host.AddComponent<MoviePlayer>();
        player.UseUnscaledTime = true;
        player.BackgroundColor = backgroundColor;
        player.ScalingMode = scalingMode;
        player.Url = streamingPath;
        host.AddComponent<FullScreenMovieHost>().Begin(player, controlMode);
    }

    /// <summary>Ends the movie showing now, if any.</summary>
    public static void Cancel() => FullScreenMovieHost.Active?.End();

    /// <summary>Tells the listeners that a movie has ended.</summary>
    internal static void RaiseEnded() => Ended?.Invoke();
}
