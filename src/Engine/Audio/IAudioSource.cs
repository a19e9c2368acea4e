using Engine.Animation;

namespace Engine.Audio;

/// <summary>
/// What an audio-source component offers to code that drives it without knowing its class: the main clip with
/// its settings and playback calls, and one-shots over it.
/// </summary>
public interface IAudioSource
{
    /// <summary>The main clip; changing it stops the main clip.</summary>
    AudioClip? Clip { get; set; }

    /// <summary>Volume from 0 to 1; scales the one-shots too.</summary>
    float Volume { get; set; }

    /// <summary>Playback speed (1 normal).</summary>
    float Pitch { get; set; }

    /// <summary>Whether the main clip starts again at its end.</summary>
    bool Loop { get; set; }

    /// <summary>Balance from -1 (left side only) to 1 (right side only), 0 both sides.</summary>
    float PanStereo { get; set; }

    /// <summary>Silences the source while its clips keep running.</summary>
    bool Mute { get; set; }

    /// <summary>Whether the main clip starts as soon as the source starts running.</summary>
    bool PlayOnCreation { get; set; }

    /// <summary>Keeps playing while the listener is paused.</summary>
    bool IgnoreListenerPause { get; set; }

    /// <summary>Plays at its own volume whatever the listener's volume is.</summary>
    bool IgnoreListenerVolume { get; set; }

    /// <summary>The mixer group the source outputs to, or null for straight to the mixer.</summary>
    AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    /// <summary>Priority from 0 (heard first) to 256 when more sources sound than can be heard.</summary>
    int Priority { get; set; }

    /// <summary>0 plays flat, 1 fully positional.</summary>
    float SpatialBlend { get; set; }

    /// <summary>Distance from the listener within which the source is at full volume.</summary>
    float MinDistance { get; set; }

    /// <summary>Distance where the rolloff ends.</summary>
    float MaxDistance { get; set; }

    /// <summary>How the volume falls with distance.</summary>
    AudioRolloffMode RolloffMode { get; set; }

    /// <summary>Degrees from 0 (full positional pan) to 360 (centred) that narrow the positional pan.</summary>
    float Spread { get; set; }

    /// <summary>Strength of the Doppler shift (0 none).</summary>
    float DopplerLevel { get; set; }

    /// <summary>Whether the velocity for the Doppler shift is measured per frame or per fixed step.</summary>
    AudioVelocityUpdateMode VelocityUpdateMode { get; set; }

    /// <summary>The distance curve of a type, or null when none is set.</summary>
    AnimationCurve? GetCustomCurve(AudioSourceCurveType type);

    /// <summary>Sets a curve over distance ÷ maximum distance; null removes it.</summary>
    void SetCustomCurve(AudioSourceCurveType type, AnimationCurve? curve);

    /// <summary>True while the main clip or a one-shot plays and the source is not paused.</summary>
    bool IsPlaying { get; }

    /// <summary>Position of the main clip in seconds.</summary>
    float Time { get; set; }

    /// <summary>Position of the main clip in sample frames.</summary>
    int TimeSamples { get; set; }

    /// <summary>Plays the main clip.</summary>
    void Play();

    /// <summary>Plays the main clip after a delay in sample frames of the output rate.</summary>
    void Play(ulong delaySamples);

    /// <summary>Plays the main clip after a delay in seconds.</summary>
    void PlayDelayed(double seconds);

    /// <summary>Plays the main clip when the mixer's clock reaches the given time in seconds.</summary>
    void PlayScheduled(double mixerTime);

    /// <summary>Plays a clip once over whatever the source plays, scaled by <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f);

    /// <summary>Moves the start of a main clip still waiting for its delayed or scheduled start to a time of the mixer's clock, in seconds.</summary>
    void SetScheduledStartTime(double mixerTime);

    /// <summary>Ends the playing main clip when the mixer's clock reaches the given time in seconds.</summary>
    void SetScheduledEndTime(double mixerTime);

    /// <summary>Copies the source's last mixed samples of a channel into <paramref name="samples"/>, newest last.</summary>
    void GetOutputData(float[] samples, int channel);

    /// <summary>Writes the magnitude spectrum of the source's last mixed samples of a channel under a window.</summary>
    void GetSpectrumData(float[] samples, int channel, FftWindow window);

    /// <summary>Stops the main clip and the one-shots and rewinds.</summary>
    void Stop();

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    void Pause();

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    void UnPause();
}
