using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// Sums the playing voices into interleaved float stereo at the output rate (linear resampling), with a
/// global volume and pause. Each voice keeps its last mixed frames for its output data and spectrum. Its clock moves only when it mixes or advances, so it is deterministic and a
/// silent output can drive it from game time. Main thread only; no allocation per call.
/// </summary>
public sealed class Mixer
{
    /// <summary>The output rate used when none is given.</summary>
    public const int DefaultOutputRate = 48000;

    /// <summary>How many voices are heard at once unless set otherwise.</summary>
    public const int DefaultMaxVoices = 32;

    /// <summary>How many one-shots can sound at once when no capacity is given.</summary>
    public const int DefaultOneShotCapacity = 32;

    // Frame counts within this much of a whole number are taken as that number (keeps 1/60 s steps exact).
    private const double FrameTolerance = 1e-6;

    private readonly List<AudioVoice> _voices = new();
    private readonly ClipPlayer[] _oneShots;
    private float _volume = 1f;
    private long _framesDone;
    private float[] _scratch = Array.Empty<float>();
    private AudioVoice[] _ranked = Array.Empty<AudioVoice>();
    private int _maxVoices = DefaultMaxVoices;
    private double _pendingFrames;

    /// <summary>Creates a mixer for an output rate in frames per second and a number of one-shot slots.</summary>
    public Mixer(int outputRate = DefaultOutputRate, int oneShotCapacity = DefaultOneShotCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outputRate, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(oneShotCapacity);
        OutputRate = outputRate;
        _oneShots = new ClipPlayer[oneShotCapacity];
        for (int i = 0; i < _oneShots.Length; i++)
        {
            _oneShots[i] = new ClipPlayer();
        }
    }

    /// <summary>Output frames per second.</summary>
    public int OutputRate { get; }

    /// <summary>Global volume from 0 to 1 (clamped).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = ClampGain(value, 1f);
    }

    /// <summary>Global pause: voices hold still and the output is silent, except voices that ignore it.</summary>
    public bool Paused { get; set; }

    /// <summary>Speed of sound in world units per second: 343 metres a second at the physics scale.</summary>
    public const float DefaultSpeedOfSound = 343f * Engine.Physics.Physics.PixelsPerMetre;

    /// <summary>Where positional voices are heard from, in world units.</summary>
    public Vector3 ListenerPosition { get; set; }

    /// <summary>The listener's velocity in world units per second, for the Doppler shift.</summary>
    public Vector3 ListenerVelocity { get; set; }

    /// <summary>Speed of sound in world units per second (not a positive number turns the Doppler shift off).</summary>
    public float SpeedOfSound { get; set; } = DefaultSpeedOfSound;

    /// <summary>
    /// Most voices heard at once (at least 0): beyond it the voices of lowest priority (highest number; the later
    /// made among equals) go on silently in time and are heard again once there is room.
    /// </summary>
    public int MaxVoices
    {
        get => _maxVoices;
        set => _maxVoices = Math.Max(0, value);
    }

    /// <summary>Seconds of output mixed or advanced so far; runs on while paused.</summary>
    public double Time => (double)_framesDone / OutputRate;

    /// <summary>Output frames mixed or advanced so far.</summary>
    internal long FramesDone => _framesDone;

    /// <summary>The voices created and not yet disposed.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>Creates a voice; dispose it when its owner goes away.</summary>
    public AudioVoice CreateVoice(string name = "")
    {
        var voice = new AudioVoice(this, name);
        _voices.Add(voice);
        if (_ranked.Length < _voices.Count)
        {
            Array.Resize(ref _ranked, Math.Max(8, 2 * _voices.Count));
        }
        return voice;
    }

    /// <summary>Overwrites <paramref name="stereo"/> (left, right, left, ...) with the next mixed frames.</summary>
    public void Mix(Span<float> stereo)
    {
        if (stereo.Length % 2 != 0)
        {
            throw new ArgumentException("Stereo output needs an even number of samples.", nameof(stereo));
        }
        stereo.Clear();
        int frames = stereo.Length / 2;
        if (frames == 0)
        {
            return;
        }
        if (_scratch.Length < stereo.Length)
        {
            _scratch = new float[stereo.Length];
        }
        Span<float> own = _scratch.AsSpan(0, stereo.Length);
        MarkAudible();
        for (int v = 0; v < _voices.Count; v++)
        {
            AudioVoice voice = _voices[v];
            if (!voice.Audible)
            {
                voice.History?.WriteSilence(frames);
                SkipVoice(voice, frames);
                continue;
            }
            own.Clear();
            RenderVoice(voice, own, frames);
            for (int i = 0; i < own.Length; i++)
            {
                stereo[i] += own[i];
            }
            (voice.History ??= new VoiceHistory()).Write(own);
        }
        for (int i = 0; i < stereo.Length; i++)
        {
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
        }
        _framesDone += frames;
    }

    /// <summary>Moves every voice on by <paramref name="seconds"/> without producing sound (the silent output's clock).</summary>
    public void Advance(double seconds)
    {
        if (!(seconds > 0))
        {
            return;
        }
        _pendingFrames += seconds * OutputRate;
        long frames = (long)Math.Floor(_pendingFrames + FrameTolerance);
        if (frames <= 0)
        {
            return;
        }
        _pendingFrames = Math.Max(0, _pendingFrames - frames);
        for (int v = 0; v < _voices.Count; v++)
        {
            AudioVoice voice = _voices[v];
            voice.History?.WriteSilence(frames);
            if (voice.Main.Active)
            {
                Skip(voice, voice.Main, frames);
            }
        }
        for (int s = 0; s < _oneShots.Length; s++)
        {
            ClipPlayer slot = _oneShots[s];
            if (slot.Active)
            {
                Skip(slot.Owner!, slot, frames);
            }
        }
        _framesDone += frames;
    }

    /// <summary>Work buffers for the voices' spectra.</summary>
    internal SpectrumAnalyzer Spectrum { get; } = new();

    internal static float ClampGain(float value, float max) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, max);

    internal long SecondsToFrames(double seconds) => (long)Math.Floor(seconds * OutputRate + FrameTolerance);

    /// <summary>The mixer frame reached at <paramref name="mixerTime"/> seconds, never before the current one.</summary>
    internal long FrameAt(double mixerTime) =>
        double.IsFinite(mixerTime) ? _framesDone + Math.Max(0, SecondsToFrames(mixerTime - Time)) : _framesDone;

    internal ClipPlayer? RentOneShot()
    {
        for (int i = 0; i < _oneShots.Length; i++)
        {
            if (!_oneShots[i].Active)
            {
                return _oneShots[i];
            }
        }
        return null;
    }

    internal void StopOneShotsOf(AudioVoice voice)
    {
        for (int i = 0; i < _oneShots.Length; i++)
        {
            ClipPlayer slot = _oneShots[i];
            if (ReferenceEquals(slot.Owner, voice))
            {
                slot.Stop();
                slot.Owner = null;
                slot.Clip = null;
            }
        }
    }

    internal void Remove(AudioVoice voice) => _voices.Remove(voice);

    // Ranks the sounding voices by priority, creation order among equals, and lets the first MaxVoices be heard.
    private void MarkAudible()
    {
        int count = 0;
        for (int v = 0; v < _voices.Count; v++)
        {
            AudioVoice voice = _voices[v];
            voice.Audible = false;
            if (!voice.Main.Active && voice.OneShotsActive == 0)
            {
                continue;
            }
            int at = count++;
            while (at > 0 && _ranked[at - 1].Priority > voice.Priority)
            {
                _ranked[at] = _ranked[at - 1];
                at--;
            }
            _ranked[at] = voice;
        }
        int heard = Math.Min(count, _maxVoices);
        for (int i = 0; i < heard; i++)
        {
            _ranked[i].Audible = true;
        }
        Array.Clear(_ranked, 0, count);
    }

    private void SkipVoice(AudioVoice voice, long frames)
    {
        if (voice.Main.Active)
        {
            Skip(voice, voice.Main, frames);
        }
        for (int s = 0; s < _oneShots.Length; s++)
        {
            ClipPlayer slot = _oneShots[s];
            if (slot.Active && ReferenceEquals(slot.Owner, voice))
            {
                Skip(voice, slot, frames);
            }
        }
    }

    // The voice's main clip, then its one-shots, into the voice's own buffer.
    private void RenderVoice(AudioVoice voice, Span<float> own, int frames)
    {
        voice.Spatial.Evaluate(ListenerPosition, ListenerVelocity, voice.PanStereo, SpeedOfSound, out float spatialGain, out float pan, out float pitch);
        float group = voice.OutputGroup is { } output && !output.IsDestroyed ? output.ChainGain : 1f;
        float gain = voice.Mute ? 0f : voice.Volume * spatialGain * group * (voice.IgnoreMixerVolume ? 1f : _volume);
        float left = pan > 0f ? gain * (1f - pan) : gain;
        float right = pan < 0f ? gain * (1f + pan) : gain;
        if (voice.Main.Active)
        {
            Render(voice, voice.Main, own, frames, left, right, pitch);
        }
        for (int s = 0; s < _oneShots.Length; s++)
        {
            ClipPlayer slot = _oneShots[s];
            if (slot.Active && ReferenceEquals(slot.Owner, voice))
            {
                Render(voice, slot, own, frames, left, right, pitch);
            }
        }
    }

    private void Render(AudioVoice voice, ClipPlayer player, Span<float> stereo, int frames, float leftGain, float rightGain, float pitch)
    {
        int count = (int)FramesBeforeEnd(player, frames);
        if (IsRunning(voice, player) && count > 0)
        {
            float gain = player.VolumeScale;
            player.Render(stereo, count, leftGain * gain, rightGain * gain, Step(voice, player, pitch));
        }
        EndIfScheduled(player, frames);
    }

    private void Skip(AudioVoice voice, ClipPlayer player, long frames)
    {
        long count = FramesBeforeEnd(player, frames);
        if (IsRunning(voice, player) && count > 0)
        {
            voice.Spatial.Evaluate(ListenerPosition, ListenerVelocity, 0f, SpeedOfSound, out _, out _, out float pitch);
            player.Skip(count, Step(voice, player, pitch));
        }
        EndIfScheduled(player, frames);
    }

    // How many of the next frames the player sounds before its scheduled end, if it has one.
    private long FramesBeforeEnd(ClipPlayer player, long frames) =>
        player.EndFrame < 0 ? frames : Math.Clamp(player.EndFrame - _framesDone, 0, frames);

    private void EndIfScheduled(ClipPlayer player, long frames)
    {
        if (player.Active && player.EndFrame >= 0 && player.EndFrame <= _framesDone + frames)
        {
            player.Finish();
        }
    }

    private bool IsRunning(AudioVoice voice, ClipPlayer player)
    {
        if (player.Clip!.IsDestroyed)
        {
            player.Finish();
            return false;
        }
        return !voice.IsPaused && (!Paused || voice.IgnoreMixerPause);
    }

    private double Step(AudioVoice voice, ClipPlayer player, float doppler) =>
        (double)player.Clip!.Frequency * Math.Min(voice.Pitch * doppler, AudioVoice.MaxPitch) / OutputRate;
}
