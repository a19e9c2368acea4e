namespace Engine.Audio;

/// <summary>When a source measures its velocity for the Doppler shift.</summary>
public enum AudioVelocityUpdateMode
{
    /// <summary>In fixed steps when the source's object has a rigid body, else every frame.</summary>
    Auto,

    /// <summary>From the position change over each fixed step.</summary>
    Fixed,

    /// <summary>From the position change over each frame.</summary>
    Dynamic,
}
