namespace Engine.Animation;

/// <summary>What a clip does when its time passes its length.</summary>
public enum WrapMode
{
    /// <summary>Plays once: shows its last pose and stops (an animator state holds the last pose).</summary>
    Once,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Plays forwards, then backwards, and again.</summary>
    PingPong,
    /// <summary>Holds the last pose and goes on playing.</summary>
    ClampForever,
}
