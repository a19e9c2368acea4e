/*
 * Plays a short beep through the Engine's mixer into SDL's disk driver, then measures how much
 * sound is in the file. The hints must be set before SDL starts, and the file is read after the
 * output and the platform are disposed. Dispose resets the hints and the runtime, which the whole
 * process shares.
 */
using System;
using System.IO;
using System.Threading;
using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Xunit;
using static SDL.SDL3;

namespace Desktop.Tests;

public sealed class SdlAudioOutputTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"desktop-sound-{Guid.NewGuid():N}.raw");

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(_file);
        Runtime.Reset();
    }

    [Fact]
    public void An_audio_source_is_heard_through_sdl_for_the_length_of_its_clip()
    {
        using var rt = RuntimeTestScope.Begin();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _file);
        using (SdlPlatform.Start(headless: true))
        using (IAudioOutput output = SdlAudioOutput.Open(AudioSystem.Mixer))
        {
            Assert.False(output.IsSilent);
            AudioSystem.SetOutput(output);
            AudioSource source = new SceneObject("beeper").AddComponent<AudioSource>();
            // The loop below lasts at least 40 * 16 = 640 ms, well beyond the 125 ms of the clip.
            source.PlayOneShot(Beep(seconds: 0.125f));
            // The disk driver takes samples at the device's real pace.
            for (int frame = 0; frame < 40; frame++)
            {
                rt.Frame();
                Thread.Sleep(16);
            }
            // Takes the output away from the audio system before the block's end disposes it.
            AudioSystem.SetSilentOutput();
        }

        byte[] bytes = File.ReadAllBytes(_file);
        int loud = 0;
        // Steps through 4-byte floats; a cut-off sample at the end is skipped.
        for (int i = 0; i + 4 <= bytes.Length; i += 4)
        {
            // Samples near the sine's zero crossings fall under this level, so the count comes out
            // slightly below the true length.
            if (Math.Abs(BitConverter.ToSingle(bytes, i)) > 0.01f)
            {
                loud++;
            }
        }
        // Float stereo at the mixer's rate: about 1/8 s of it is the beep.
        Assert.InRange(loud / 2.0 / Mixer.DefaultOutputRate, 0.08, 0.13);
    }

    private static AudioClip Beep(float seconds)
    {
        // Uses the mixer's own rate, so the clip needs no resampling.
        int rate = Mixer.DefaultOutputRate;
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Sin(2 * MathF.PI * 660 * i / rate) * 0.6f;
        }
        return AudioClip.Create("beep", samples, 1, rate);
    }
}
