namespace Engine.Audio;

/// <summary>How a positional source's volume falls with its distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Full volume up to the minimum distance, then minimum distance ÷ distance, held from the maximum distance on.</summary>
    Logarithmic,

    /// <summary>Full volume up to the minimum distance, falling in a straight line to silence at the maximum distance.</summary>
    Linear,

    /// <summary>The custom rolloff curve over distance ÷ maximum distance (full volume while no curve is set).</summary>
    Custom,
}
