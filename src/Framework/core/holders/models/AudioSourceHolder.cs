using Engine.Animation;
using Engine.Audio;
using Engine.Components;
using Engine.Objects;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Holders.Models;

/// <summary>
/// A shared reference to an audio source, with the source's settings and playback calls applied to the one held,
/// and persistent plays whose sound outlives the source and the scene.
/// </summary>
public class AudioSourceHolder : UClassHolder<IAudioSource>
{
    /// <summary>Whether the held source is playing.</summary>
    public bool IsPlaying => Value.IsPlaying;

    /// <summary>Sets the held source's volume.</summary>
    public void SetVolume(float volume) => Value.Volume = volume;

    /// <summary>Sets the held source's pitch.</summary>
    public void SetPitch(float pitch) => Value.Pitch = pitch;

    /// <summary>Sets the held source's position in seconds.</summary>
    public void SetTime(float time) => Value.Time = time;

    /// <summary>Sets the held source's position in samples.</summary>
    public void SetTimeSamples(int timeSamples) => Value.TimeSamples = timeSamples;

    /// <summary>Sets the held source's clip.</summary>
    public void SetClip(AudioClip? clip) => Value.Clip = clip;

    /// <summary>Sets whether the held source loops.</summary>
    public void SetLoop(bool loop) => Value.Loop = loop;

    /// <summary>Sets whether the held source ignores the listener's volume.</summary>
    public void SetIgnoreListenerVolume(bool ignoreListenerVolume) => Value.IgnoreListenerVolume = ignoreListenerVolume;

    /// <summary>Sets whether the held source starts playing as soon as its scene object is created.</summary>
    public void SetPlayOnCreation(bool playOnCreation) => Value.PlayOnCreation = playOnCreation;

    /// <summary>Sets whether the held source keeps playing while the listener is paused.</summary>
    public void SetIgnoreListenerPause(bool ignoreListenerPause) => Value.IgnoreListenerPause = ignoreListenerPause;

    /// <summary>Sets the held source's stereo balance, from -1 (left) to 1 (right).</summary>
    public void SetPanStereo(float panStereo) => Value.PanStereo = panStereo;

    /// <summary>Sets how the held source measures its velocity for the Doppler shift.</summary>
    public void SetVelocityUpdateMode(AudioVelocityUpdateMode velocityUpdateMode) => Value.VelocityUpdateMode = velocityUpdateMode;

    /// <summary>Sets the held source's spatial blend, from 0 (flat) to 1 (positional).</summary>
    public void SetSpatialBlend(float spatialBlend) => Value.SpatialBlend = spatialBlend;

    /// <summary>Sets the held source's Doppler level.</summary>
    public void SetDopplerLevel(float dopplerLevel) => Value.DopplerLevel = dopplerLevel;

    /// <summary>Sets the held source's spread in degrees.</summary>
    public void SetSpread(float spread) => Value.Spread = spread;

    /// <summary>Sets the mixer group the held source outputs to.</summary>
    public void SetOutputAudioMixerGroup(AudioMixerGroup? group) => Value.OutputAudioMixerGroup = group;

    /// <summary>Sets the held source's priority, from 0 (heard first) to 256.</summary>
    public void SetPriority(int priority) => Value.Priority = priority;

    /// <summary>Sets the distance within which the held source is at full volume.</summary>
    public void SetMinDistance(float minDistance) => Value.MinDistance = minDistance;

    /// <summary>Sets the distance where the held source's rolloff ends.</summary>
    public void SetMaxDistance(float maxDistance) => Value.MaxDistance = maxDistance;

    /// <summary>Sets how the held source's volume falls with distance.</summary>
    public void SetRolloffMode(AudioRolloffMode rolloffMode) => Value.RolloffMode = rolloffMode;

    /// <summary>Sets one of the held source's distance curves; null removes it.</summary>
    public void SetCustomCurve(AudioSourceCurveType type, AnimationCurve? curve) => Value.SetCustomCurve(type, curve);

    /// <summary>Mutes or unmutes the held source.</summary>
    public void SetMute(bool mute) => Value.Mute = mute;

    /// <summary>Sets the held source's clip to none.</summary>
    public void RemoveClip() => Value.Clip = null;

    /// <summary>Plays the held source.</summary>
    public void Play() => Value.Play();

    /// <summary>Plays the held source after a delay in samples.</summary>
    public void Play(ulong delay) => Value.Play(delay);

    /// <summary>Plays the held source after a delay in seconds.</summary>
    public void PlayDelayed(float delay) => Value.PlayDelayed(delay);

    /// <summary>Plays the held source at a time of the audio clock, in seconds.</summary>
    public void PlayScheduled(double time) => Value.PlayScheduled(time);

    /// <summary>Plays a clip once on the held source.</summary>
    public void PlayOneShot(AudioClip? clip) => Value.PlayOneShot(clip);

    /// <summary>Plays a clip once on the held source, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale) => Value.PlayOneShot(clip, volumeScale);

    /// <summary>Moves the start of the held source's scheduled play to a time of the audio clock, in seconds.</summary>
    public void SetScheduledStartTime(double time) => Value.SetScheduledStartTime(time);

    /// <summary>Ends the held source's play at a time of the audio clock, in seconds.</summary>
    public void SetScheduledEndTime(double time) => Value.SetScheduledEndTime(time);

    /// <summary>Copies the held source's last mixed samples of a channel into <paramref name="samples"/>.</summary>
    public void GetOutputData(float[] samples, int channel) => Value.GetOutputData(samples, channel);

    /// <summary>Writes the magnitude spectrum of the held source's last mixed samples of a channel under a window.</summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window) => Value.GetSpectrumData(samples, channel, window);

    /// <summary>Stops the held source.</summary>
    public void Stop() => Value.Stop();

    /// <summary>Pauses the held source.</summary>
    public void Pause() => Value.Pause();

    /// <summary>Resumes the held source.</summary>
    public void UnPause() => Value.UnPause();

    /// <summary>Plays the held source's clip on a copy of its scene object that survives scene changes until the clip ends; a source without a clip plays nothing.</summary>
    public void PlayPersistent()
    {
        if (Value is { } source && source.IsNotNull())
        {
            PlayOnCopy(source, source.Clip, clipGiven: false);
        }
    }

    /// <summary>
    /// Plays <paramref name="clip"/> on a copy of the held source's scene object that survives scene changes until the
    /// clip ends; a missing or destroyed clip plays nothing.
    /// </summary>
    public void PlayOneShotPersistent(AudioClip? clip)
    {
        if (clip.IsNotNull() && Value is { } source && source.IsNotNull())
        {
            PlayOnCopy(source, clip, clipGiven: true);
        }
    }

    /// <summary>Plays a clip at a world position through the platform; no holder is involved.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, System.Numerics.Vector3 position) => AudioSource.PlayClipAtPoint(clip, position);

    /// <summary>Plays a clip at a world position with a volume through the platform; no holder is involved.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, System.Numerics.Vector3 position, float volume) =>
        AudioSource.PlayClipAtPoint(clip, position, volume);

    private static void PlayOnCopy(IAudioSource source, AudioClip? clip, bool clipGiven)
    {
        if (clip.IsNull() || source is not Component held)
        {
            return;
        }
        Component copy = PlatformObject.Instantiate(held, held.Transform);
        SceneObject copyObject = copy.SceneObject;
        var copySource = (IAudioSource)copy;
        if (clipGiven)
        {
            copyObject.Name = clip!.Name;
            copySource.Clip = clip;
        }
        // Detached first, so that the copy plays even when the held source's object is inactive.
        copyObject.Transform.SetParent(null);
        copyObject.SetActive(true);
        copySource.Play();
        copyObject.KeepAcrossSceneLoads();
        PlatformObject.Destroy(copyObject, clip!.Length);
    }
}
