using System.Numerics;
using Engine.Animation;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Serialization;

namespace Engine.Audio;

/// <summary>
/// A component that plays sound through the process mixer (<see cref="AudioSystem.Mixer"/>): a main clip with play,
/// delayed and scheduled play, stop, pause, loop, volume, pitch and time, and one-shots over it. With
/// <see cref="PlayOnCreation"/> the clip starts whenever the source starts running (created or enabled on an active
/// object); disabling the source or deactivating its object stops it. Main thread only.
/// </summary>
public sealed class AudioSource : Component, IAudioSource
{
    /// <summary>Name of the scene objects made by <see cref="PlayClipAtPoint"/>.</summary>
    public const string OneShotObjectName = "One shot audio";

    [Stored] private AudioClip? clip;
    [Stored] private float volume = 1f;
    [Stored] private float pitch = 1f;
    [Stored] private bool loop;
    [Stored] private bool mute;
    [Stored] private bool playOnCreation = true;
    [Stored] private bool ignoreListenerPause;
    [Stored] private bool ignoreListenerVolume;
    [Stored] private float panStereo;
    [Stored] private int priority = 128;
    [Stored] private AudioMixerGroup? outputAudioMixerGroup;
    [Stored] private float spatialBlend;
    [Stored] private float minDistance = 1f;
    [Stored] private float maxDistance = 500f;
    [Stored] private AudioRolloffMode rolloffMode;
    [Stored] private float spread;
    [Stored] private float dopplerLevel = 1f;
    [Stored] private AudioVelocityUpdateMode velocityUpdateMode;
    [Stored] private AnimationCurve? customRolloffCurve;
    [Stored] private AnimationCurve? spatialBlendCurve;
    [Stored] private AnimationCurve? spreadCurve;
    private AudioVoice? voice;
    private Vector3 lastPosition;
    private bool hasLastPosition;

    /// <summary>The main clip; changing it stops the main clip.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (voice is not null)
            {
                voice.Clip = value;
            }
        }
    }

    /// <summary>Volume from 0 to 1 (clamped, NaN counts as 0); scales the one-shots too.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Playback speed (1 normal, up to <see cref="AudioVoice.MaxPitch"/>); negative values and NaN count as 0.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, AudioVoice.MaxPitch);
            Apply();
        }
    }

    /// <summary>Whether the main clip starts again at its end.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            Apply();
        }
    }

    /// <summary>Silences the source while its clips keep running.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Apply();
        }
    }

    /// <summary>Whether the main clip starts as soon as the source starts running (true unless set).</summary>
    public bool PlayOnCreation
    {
        get => playOnCreation;
        set => playOnCreation = value;
    }

    /// <summary>Keeps playing while <see cref="AudioListener.Pause"/> is set.</summary>
    public bool IgnoreListenerPause
    {
        get => ignoreListenerPause;
        set
        {
            ignoreListenerPause = value;
            Apply();
        }
    }

    /// <summary>Plays at its own volume whatever <see cref="AudioListener.Volume"/> is.</summary>
    public bool IgnoreListenerVolume
    {
        get => ignoreListenerVolume;
        set
        {
            ignoreListenerVolume = value;
            Apply();
        }
    }

    /// <summary>Balance from -1 (left side only) to 1 (right side only), 0 both sides (clamped, NaN counts as 0).</summary>
    public float PanStereo
    {
        get => panStereo;
        set
        {
            panStereo = float.IsNaN(value) ? 0f : System.Math.Clamp(value, -1f, 1f);
            Apply();
        }
    }

    /// <summary>The mixer group the source outputs to, or null for straight to the mixer.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup
    {
        get => outputAudioMixerGroup;
        set
        {
            outputAudioMixerGroup = value;
            Apply();
        }
    }

    /// <summary>Priority from 0 (heard first) to 256 when more sources sound than the mixer lets be heard (128 unless set).</summary>
    public int Priority
    {
        get => priority;
        set
        {
            priority = System.Math.Clamp(value, 0, AudioVoice.LowestPriority);
            Apply();
        }
    }

    /// <summary>0 plays flat, 1 fully positional: distance rolloff, pan and Doppler from the listener (clamped, NaN counts as 0).</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set
        {
            spatialBlend = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Distance from the listener within which the source is at full volume, in world units (at least 0).</summary>
    public float MinDistance
    {
        get => minDistance;
        set
        {
            minDistance = float.IsNaN(value) ? 0f : System.Math.Max(value, 0f);
            Apply();
        }
    }

    /// <summary>Distance where the rolloff ends, in world units (at least 0; below the minimum distance it counts as that).</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set
        {
            maxDistance = float.IsNaN(value) ? 0f : System.Math.Max(value, 0f);
            Apply();
        }
    }

    /// <summary>How the volume falls with distance.</summary>
    public AudioRolloffMode RolloffMode
    {
        get => rolloffMode;
        set
        {
            rolloffMode = value;
            Apply();
        }
    }

    /// <summary>Degrees from 0 (full positional pan) to 360 (centred) that narrow the positional pan.</summary>
    public float Spread
    {
        get => spread;
        set
        {
            spread = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 360f);
            Apply();
        }
    }

    /// <summary>Strength of the Doppler shift from 0 (none) to <see cref="SpatialSettings.MaxDopplerLevel"/>.</summary>
    public float DopplerLevel
    {
        get => dopplerLevel;
        set
        {
            dopplerLevel = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, SpatialSettings.MaxDopplerLevel);
            Apply();
        }
    }

    /// <summary>Whether the velocity for the Doppler shift is measured per frame or per fixed step.</summary>
    public AudioVelocityUpdateMode VelocityUpdateMode
    {
        get => velocityUpdateMode;
        set
        {
            velocityUpdateMode = value;
            hasLastPosition = false;
        }
    }

    /// <summary>The distance curve of a type, or null when none is set.</summary>
    public AnimationCurve? GetCustomCurve(AudioSourceCurveType type) => type switch
    {
        AudioSourceCurveType.CustomRolloff => customRolloffCurve,
        AudioSourceCurveType.SpatialBlend => spatialBlendCurve,
        AudioSourceCurveType.Spread => spreadCurve,
        _ => throw new System.ArgumentOutOfRangeException(nameof(type), type, "Unknown curve type."),
    };

    /// <summary>Sets a curve over distance ÷ maximum distance (0 to 1); null removes it.</summary>
    public void SetCustomCurve(AudioSourceCurveType type, AnimationCurve? curve)
    {
        switch (type)
        {
            case AudioSourceCurveType.CustomRolloff:
                customRolloffCurve = curve;
                break;
            case AudioSourceCurveType.SpatialBlend:
                spatialBlendCurve = curve;
                break;
            case AudioSourceCurveType.Spread:
                spreadCurve = curve;
                break;
            default:
                throw new System.ArgumentOutOfRangeException(nameof(type), type, "Unknown curve type.");
        }
        Apply();
    }

    /// <summary>True while the main clip (also while waiting for a delayed start) or a one-shot plays and the source is not paused.</summary>
    public bool IsPlaying => voice is not null && voice.IsPlaying;

    /// <summary>True while held by <see cref="Pause"/>.</summary>
    public bool IsPaused => voice is not null && voice.IsPaused;

    /// <summary>Position of the main clip in seconds; setting it is clamped to the clip.</summary>
    public float Time
    {
        get => voice?.Time ?? 0f;
        set
        {
            if (Voice() is { } v)
            {
                v.Time = value;
            }
        }
    }

    /// <summary>Position of the main clip in sample frames; setting it is clamped to the clip.</summary>
    public int TimeSamples
    {
        get => voice?.TimeSamples ?? 0;
        set
        {
            if (Voice() is { } v)
            {
                v.TimeSamples = value;
            }
        }
    }

    /// <summary>Plays the main clip: from the start when it was playing or paused, else from <see cref="Time"/>.</summary>
    public void Play() => Voice()?.Play();

    /// <summary>Plays the main clip after <paramref name="delaySamples"/> frames of the mixer's output rate.</summary>
    public void Play(ulong delaySamples) => PlayDelayed(delaySamples / (double)AudioSystem.Mixer.OutputRate);

    /// <summary>Plays the main clip after a delay in seconds (a delay that is not a positive number counts as none).</summary>
    public void PlayDelayed(double seconds) => Voice()?.PlayDelayed(seconds);

    /// <summary>Plays the main clip when the mixer's clock reaches <paramref name="mixerTime"/> seconds (at once when it has passed).</summary>
    public void PlayScheduled(double mixerTime) => Voice()?.PlayScheduled(mixerTime);

    /// <summary>Plays a clip once over whatever the source plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f) => Voice()?.PlayOneShot(oneShot, volumeScale);

    /// <summary>Moves the start of a main clip still waiting for its delayed or scheduled start to <paramref name="mixerTime"/> seconds of the mixer's clock.</summary>
    public void SetScheduledStartTime(double mixerTime) => voice?.SetScheduledStartTime(mixerTime);

    /// <summary>Ends the playing main clip when the mixer's clock reaches <paramref name="mixerTime"/> seconds.</summary>
    public void SetScheduledEndTime(double mixerTime) => voice?.SetScheduledEndTime(mixerTime);

    /// <summary>Copies the source's last mixed samples of a channel (0 left, 1 right) into <paramref name="samples"/>, newest last.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        if (Voice() is { } v)
        {
            v.GetOutputData(samples, channel);
        }
    }

    /// <summary>Writes the magnitude spectrum of the source's last mixed samples of a channel under a window (64 to 8192 bins, a power of two).</summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window)
    {
        if (Voice() is { } v)
        {
            v.GetSpectrumData(samples, channel, window);
        }
    }

    /// <summary>Stops the main clip and the one-shots and rewinds.</summary>
    public void Stop() => voice?.Stop();

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause() => voice?.Pause();

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause() => voice?.UnPause();

    /// <summary>
    /// Plays a clip once on a new scene object at a world position, destroyed once the clip has played; the sound
    /// is flat (spatial blend 0) unless <paramref name="spatialBlend"/> is given.
    /// </summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f, float spatialBlend = 0f)
    {
        if (!IsAlive(clip))
        {
            Log.Warning("PlayClipAtPoint without a clip skipped.");
            return;
        }
        var holder = new SceneObject(OneShotObjectName);
        holder.Transform.Position = position;
        AudioSource source = holder.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.SpatialBlend = spatialBlend;
        source.Play();
        Destroy(holder, clip!.Length);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (playOnCreation && IsAlive(clip))
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        voice?.Stop();
        hasLastPosition = false;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (MeasuresInFixedSteps())
        {
            Track(Timing.Time.FixedDeltaTime);
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!MeasuresInFixedSteps())
        {
            Track(Timing.Time.DeltaTime);
        }
        else if (voice is not null)
        {
            voice.Spatial.Position = Transform.Position;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    // The voice is made on first use, so that a copied source gets its own.
    private AudioVoice? Voice()
    {
        if (IsDestroyed)
        {
            Log.Warning($"Audio source '{Name}' is destroyed; the call is skipped.", this);
            return null;
        }
        if (voice is null)
        {
            voice = AudioSystem.Mixer.CreateVoice(Name);
            voice.Clip = clip;
            Apply();
        }
        return voice;
    }

    /// <summary>The voice, once made.</summary>
    internal AudioVoice? CurrentVoice => voice;

    private bool MeasuresInFixedSteps() =>
        velocityUpdateMode == AudioVelocityUpdateMode.Fixed
        || (velocityUpdateMode == AudioVelocityUpdateMode.Auto && GetComponent<RigidBody>() is not null);

    // Hands the voice the object's position and the velocity since the last measure.
    private void Track(float seconds)
    {
        Vector3 position = Transform.Position;
        if (voice is not null)
        {
            voice.Spatial.Velocity = hasLastPosition && seconds > 0f ? (position - lastPosition) / seconds : Vector3.Zero;
            voice.Spatial.Position = position;
        }
        lastPosition = position;
        hasLastPosition = true;
    }

    private void Apply()
    {
        if (voice is null)
        {
            return;
        }
        voice.Priority = priority;
        voice.OutputGroup = outputAudioMixerGroup;
        SpatialSettings spatial = voice.Spatial;
        spatial.SpatialBlend = spatialBlend;
        spatial.MinDistance = minDistance;
        spatial.MaxDistance = maxDistance;
        spatial.RolloffMode = rolloffMode;
        spatial.Spread = spread;
        spatial.DopplerLevel = dopplerLevel;
        spatial.SetCustomCurve(AudioSourceCurveType.CustomRolloff, customRolloffCurve);
        spatial.SetCustomCurve(AudioSourceCurveType.SpatialBlend, spatialBlendCurve);
        spatial.SetCustomCurve(AudioSourceCurveType.Spread, spreadCurve);
        spatial.Position = Transform.Position;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.Mute = mute;
        voice.IgnoreMixerPause = ignoreListenerPause;
        voice.IgnoreMixerVolume = ignoreListenerVolume;
        voice.PanStereo = panStereo;
    }
}
