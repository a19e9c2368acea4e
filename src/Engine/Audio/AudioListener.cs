namespace Engine.Audio;

/// <summary>What the player hears as a whole: a global pause and a global volume over every audio source.</summary>
public static class AudioListener
{
    /// <summary>Holds every source where it is and silences the output, except sources that ignore the listener's pause.</summary>
    public static bool Pause
    {
        get => AudioSystem.Mixer.Paused;
        set => AudioSystem.Mixer.Paused = value;
    }

    /// <summary>Volume from 0 to 1 applied to every source that does not ignore the listener's volume (clamped, NaN counts as 0).</summary>
    public static float Volume
    {
        get => AudioSystem.Mixer.Volume;
        set => AudioSystem.Mixer.Volume = value;
    }
}
