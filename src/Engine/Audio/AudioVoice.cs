using System;
using Engine.Logging;

namespace Engine.Audio;

/// <summary>
/// One sound source in the <see cref="Mixer"/>: a main clip with play, delayed play, stop, pause, loop,
/// volume, pitch and a read/write time, plus one-shots that overlap it. Main thread only.
/// </summary>
public sealed class AudioVoice : IDisposable
{
    /// <summary>The highest pitch a voice takes.</summary>
    public const float MaxPitch = 16f;

    private readonly Mixer _mixer;
    private readonly ClipPlayer _main = new();
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _panStereo;
    private int _oneShotsActive;
    private VoiceHistory? _history;
    private int _priority = 128;
    private bool _disposed;

    internal AudioVoice(Mixer mixer, string name)
    {
        _mixer = mixer;
        Name = name;
        _main.Owner = this;
    }

    /// <summary>Name used in log lines.</summary>
    public string Name { get; set; }

    /// <summary>The main clip; changing it stops the main clip.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (!ReferenceEquals(_clip, value))
            {
                _main.Stop();
                _main.Clip = value;
                _clip = value;
            }
        }
    }

    /// <summary>Volume from 0 to 1 (values outside are clamped, NaN counts as 0); scales the one-shots too.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Mixer.ClampGain(value, 1f);
    }

    /// <summary>Playback speed factor (1 normal); negative values and NaN count as 0. Applies to the one-shots too.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, MaxPitch);
    }

    /// <summary>Balance from -1 (left side only) to 1 (right side only), 0 both sides; NaN counts as 0. Applies to the one-shots too.</summary>
    public float PanStereo
    {
        get => _panStereo;
        set => _panStereo = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
    }

    /// <summary>The mixer group the voice outputs to, or null for straight to the mixer.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Lowest priority number.</summary>
    public const int LowestPriority = 256;

    /// <summary>Priority from 0 (heard first) to <see cref="LowestPriority"/> when more voices sound than the mixer lets be heard (128 unless set).</summary>
    public int Priority
    {
        get => _priority;
        set => _priority = Math.Clamp(value, 0, LowestPriority);
    }

    /// <summary>Position, distance rolloff, spread and Doppler settings of the voice and its one-shots.</summary>
    public SpatialSettings Spatial { get; } = new();

    /// <summary>Whether the main clip starts again when it reaches its end.</summary>
    public bool Loop
    {
        get => _main.Loop;
        set => _main.Loop = value;
    }

    /// <summary>Silences the voice while its clips keep running.</summary>
    public bool Mute { get; set; }

    /// <summary>Keeps playing while the mixer is paused.</summary>
    public bool IgnoreMixerPause { get; set; }

    /// <summary>Ignores the mixer's global volume.</summary>
    public bool IgnoreMixerVolume { get; set; }

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True while the main clip (also while waiting for a delayed start) or a one-shot plays, and not paused.</summary>
    public bool IsPlaying => !IsPaused && (_main.Active || _oneShotsActive > 0);

    /// <summary>Position of the main clip in seconds; setting it is clamped to the clip.</summary>
    public float Time
    {
        get => _clip is null ? 0f : (float)(_main.Position / _clip.Frequency);
        set
        {
            if (_clip is not null)
            {
                _main.Position = float.IsNaN(value) ? 0 : Math.Clamp((double)value * _clip.Frequency, 0, _clip.Samples);
            }
        }
    }

    /// <summary>Position of the main clip in sample frames; setting it is clamped to the clip.</summary>
    public int TimeSamples
    {
        get => (int)_main.Position;
        set
        {
            if (_clip is not null)
            {
                _main.Position = Math.Clamp(value, 0, _clip.Samples);
            }
        }
    }

    /// <summary>Plays the main clip: from the start when it was playing or paused, else from <see cref="Time"/>.</summary>
    public void Play() => StartMain(0);

    /// <summary>Plays the main clip after a delay in seconds of mixer time.</summary>
    public void PlayDelayed(double seconds) => StartMain(_mixer.SecondsToFrames(double.IsFinite(seconds) && seconds > 0 ? seconds : 0));

    /// <summary>Plays the main clip when <see cref="Mixer.Time"/> reaches <paramref name="mixerTime"/> (at once when it has passed).</summary>
    public void PlayScheduled(double mixerTime) => PlayDelayed(mixerTime - _mixer.Time);

    /// <summary>Moves the start of a main clip still waiting for its delayed or scheduled start to the mixer time given; nothing otherwise.</summary>
    public void SetScheduledStartTime(double mixerTime)
    {
        ThrowIfDisposed();
        if (_main.Active && _main.DelayFrames > 0)
        {
            _main.DelayFrames = _mixer.FrameAt(mixerTime) - _mixer.FramesDone;
        }
    }

    /// <summary>Ends the playing main clip when the mixer's clock reaches <paramref name="mixerTime"/> (at the next mix when it has passed); nothing when it is not playing.</summary>
    public void SetScheduledEndTime(double mixerTime)
    {
        ThrowIfDisposed();
        if (_main.Active)
        {
            _main.EndFrame = _mixer.FrameAt(mixerTime);
        }
    }

    /// <summary>Plays a clip once over whatever the voice plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        ThrowIfDisposed();
        if (clip is null || clip.IsDestroyed)
        {
            Log.Warning($"Voice '{Name}': one-shot without a clip skipped.");
            return;
        }
        ClipPlayer? slot = _mixer.RentOneShot();
        if (slot is null)
        {
            Log.Warning($"Voice '{Name}': no free one-shot slot, '{clip.Name}' skipped.");
            return;
        }
        slot.Owner = this;
        slot.Start(clip, 0, 0, loop: false, Mixer.ClampGain(volumeScale, float.MaxValue));
        _oneShotsActive++;
    }

    /// <summary>Stops the main clip and every one-shot, rewinds, and clears the pause.</summary>
    public void Stop()
    {
        ThrowIfDisposed();
        _main.Stop();
        StopOneShots();
        IsPaused = false;
    }

    /// <summary>Holds the main clip and the one-shots where they are.</summary>
    public void Pause()
    {
        ThrowIfDisposed();
        if (_main.Active || _oneShotsActive > 0)
        {
            IsPaused = true;
        }
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause()
    {
        ThrowIfDisposed();
        IsPaused = false;
    }

    /// <summary>Stops everything and removes the voice from its mixer.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _main.Stop();
        StopOneShots();
        _mixer.Remove(this);
        _disposed = true;
    }

    /// <summary>Copies the voice's last mixed samples of a channel (0 left, 1 right) into <paramref name="samples"/>, newest last; silence before any.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ThrowIfNoChannel(channel);
        if (_history is null)
        {
            Array.Clear(samples);
        }
        else
        {
            _history.CopyLatest(samples, channel);
        }
    }

    /// <summary>
    /// Writes into <paramref name="samples"/> (a power of two from 64 to 8192 long) the magnitude spectrum of the voice's
    /// last mixed samples of a channel under a window; bin k is k × output rate / (2 × length) hertz.
    /// </summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window)
    {
        ArgumentNullException.ThrowIfNull(samples);
        SpectrumAnalyzer.ValidateBins(samples.Length, nameof(samples));
        ThrowIfNoChannel(channel);
        if ((uint)window > (uint)FftWindow.BlackmanHarris)
        {
            throw new ArgumentOutOfRangeException(nameof(window), window, "Unknown window.");
        }
        _mixer.Spectrum.Analyze(_history, channel, window, samples);
    }

    internal ClipPlayer Main => _main;

    internal int OneShotsActive => _oneShotsActive;

    /// <summary>Whether the voice is among those heard in the current mix.</summary>
    internal bool Audible { get; set; }

    /// <summary>The last mixed frames; made when the voice first sounds.</summary>
    internal VoiceHistory? History
    {
        get => _history;
        set => _history = value;
    }

    internal void OnPlayerFinished(ClipPlayer player)
    {
        if (!ReferenceEquals(player, _main))
        {
            _oneShotsActive--;
            player.Owner = null;
            player.Clip = null;
        }
        if (!_main.Active && _oneShotsActive == 0)
        {
            IsPaused = false;
        }
    }

    private void StartMain(long delayFrames)
    {
        ThrowIfDisposed();
        if (_clip is null || _clip.IsDestroyed)
        {
            Log.Warning($"Voice '{Name}': play without a clip skipped.");
            return;
        }
        double start = _main.Active ? 0 : _main.Position;
        if (start >= _clip.Samples)
        {
            start = 0;
        }
        _main.Start(_clip, start, delayFrames, _main.Loop, 1f);
        IsPaused = false;
    }

    private void StopOneShots()
    {
        _mixer.StopOneShotsOf(this);
        _oneShotsActive = 0;
    }

    private static void ThrowIfNoChannel(int channel)
    {
        if (channel is < 0 or > 1)
        {
            throw new ArgumentOutOfRangeException(nameof(channel), channel, "The mixer's output has two channels: 0 (left) and 1 (right).");
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
