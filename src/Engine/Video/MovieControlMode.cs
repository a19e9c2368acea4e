namespace Engine.Video;

/// <summary>What the viewer can do during a full-screen movie. The stand-in player shows no controls of its own.</summary>
public enum MovieControlMode
{
    /// <summary>Full controls (here: none, the movie plays to its end).</summary>
    Full = 0,
    /// <summary>Minimal controls (here: none, the movie plays to its end).</summary>
    Minimal = 1,
    /// <summary>A touch, click or key press ends the movie.</summary>
    CancelOnInput = 2,
    /// <summary>No controls; the movie plays to its end.</summary>
    Hidden = 3,
}
