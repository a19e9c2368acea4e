using Engine.Application;
using Engine.Components;

namespace Engine.Video;

/// <summary>Runs one full-screen movie: holds the application paused, ends on input when asked, and cleans up.</summary>
internal sealed class FullScreenMovieHost : Component
{
    private MovieControlMode _controlMode;
    private bool _ended;

    /// <summary>The host of the movie showing now.</summary>
    public static FullScreenMovieHost? Active { get; private set; }

    public MoviePlayer? Player { get; private set; }

    public void Begin(MoviePlayer player, MovieControlMode controlMode)
    {
        Player = player;
        _controlMode = controlMode;
        Active = this;
        player.Finished += _ => End();
        App.RaisePause(true);
        player.Play();
    }

    /// <summary>Ends the movie: the object goes, the application resumes and <see cref="FullScreenMovie.Ended"/> is raised.</summary>
    public void End() => End(destroyObject: true);

    /// <inheritdoc />
    protected override void Update()
    {
        if (_controlMode == MovieControlMode.CancelOnInput && Engine.Input.Input.AnyKeyPressed)
        {
            End();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => End(destroyObject: false);

    private void End(bool destroyObject)
    {
        if (_ended)
        {
            return;
        }
        _ended = true;
        if (ReferenceEquals(Active, this))
        {
            Active = null;
        }
        if (Player is { IsDestroyed: false } player)
        {
            player.Stop();
        }
        if (destroyObject)
        {
            Destroy(SceneObject);
        }
        App.RaisePause(false);
        FullScreenMovie.RaiseEnded();
    }
}
