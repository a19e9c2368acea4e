using System;
using Engine.Audio;
using Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays the Engine's mixer through SDL: each frame the mixer's float stereo is pushed into SDL's audio stream
/// until about <see cref="LatencySeconds"/> of sound is queued. Without a sound device the game plays silently.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    /// <summary>Sound kept queued ahead of the device, in seconds.</summary>
    public const double LatencySeconds = 0.07;

    private const int ChunkFrames = 1024;
    private const int BytesPerFrame = 2 * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[2 * ChunkFrames];
    private readonly int _targetFrames;
    private bool _disposed;

    private SdlAudioOutput(Mixer mixer, SDL_AudioStream* stream)
    {
        Mixer = mixer;
        _stream = stream;
        _targetFrames = (int)Math.Ceiling(mixer.OutputRate * LatencySeconds);
    }

    /// <inheritdoc />
    public Mixer Mixer { get; }

    /// <inheritdoc />
    public bool IsSilent => false;

    /// <summary>Opens the default playback device for the mixer; a silent output, after a warning, when there is none.</summary>
    public static IAudioOutput Open(Mixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound ({SDL_GetError()}): the game plays silently.");
            return new SilentAudioOutput(mixer);
        }
        var spec = new SDL_AudioSpec
        {
            format = BitConverter.IsLittleEndian ? SDL_AudioFormat.SDL_AUDIO_F32LE : SDL_AudioFormat.SDL_AUDIO_F32BE,
            channels = 2,
            freq = mixer.OutputRate,
        };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream == null)
        {
            Log.Warning($"No sound device ({SDL_GetError()}): the game plays silently.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new SilentAudioOutput(mixer);
        }
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound through SDL's '{SDL_GetCurrentAudioDriver()}' driver, {mixer.OutputRate} Hz stereo.");
        return new SdlAudioOutput(mixer, stream);
    }

    /// <inheritdoc />
    public void Update(double deltaSeconds)
    {
        int queuedBytes = SDL_GetAudioStreamQueued(_stream);
        if (queuedBytes < 0)
        {
            return;
        }
        int missing = _targetFrames - queuedBytes / BytesPerFrame;
        fixed (float* samples = _buffer)
        {
            while (missing > 0)
            {
                int frames = Math.Min(missing, ChunkFrames);
                Mixer.Mix(_buffer.AsSpan(0, 2 * frames));
                if (!SDL_PutAudioStreamData(_stream, (IntPtr)samples, frames * BytesPerFrame))
                {
                    return;
                }
                missing -= frames;
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }
}
