/*
 * Checks Mixer and its AudioVoice objects sample by sample, without the component layer. A voice
 * gets a clip and a command, then time moves on in one of two ways: Mix writes interleaved stereo
 * samples, and Advance only moves positions and the clock. Both must lead to the same state, which
 * several tests compare. Delays and ends are written as n / Rate seconds, exactly n output frames,
 * so expected samples can be counted by hand. The helpers at the end build voices and clips and
 * pick out the left side.
 */
using System;
using Engine.Audio;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Audio;

public class MixerTests
{
    private const int Rate = 48000;

    [Fact]
    public void Mono_clip_at_the_output_rate_is_copied_to_both_sides_with_volume()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.2f, 0.4f, -0.6f, 0.8f], channels: 1, Rate));
        voice.Volume = 0.5f;
        voice.Play();

        // The fifth frame lies past the four-sample clip: it must be silent, and the voice must
        // have ended.
        float[] output = Mix(mixer, frames: 5);

        AssertClose([0.1f, 0.1f, 0.2f, 0.2f, -0.3f, -0.3f, 0.4f, 0.4f, 0f, 0f], output);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Half_rate_stereo_clip_is_resampled_by_linear_interpolation()
    {
        var mixer = new Mixer(Rate);
        // The values are three stereo frames: (0, 1), (0.5, -1) and (1, 0). At half the output
        // rate the position moves 0.5 per output frame, so output frame 1 is the mean of the first
        // two, (0.25, 0).
        AudioVoice voice = Voice(mixer, Clip([0f, 1f, 0.5f, -1f, 1f, 0f], channels: 2, Rate / 2));
        voice.Play();

        float[] output = Mix(mixer, frames: 6);

        // Every other output frame lies halfway between two clip frames; the last holds the final frame.
        AssertClose([0f, 1f, 0.25f, 0f, 0.5f, -1f, 0.75f, -0.5f, 1f, 0f, 1f, 0f], output);
    }

    [Theory]
    [InlineData(44100, 1f, 1.0)]
    [InlineData(22050, 1f, 1.0)]
    [InlineData(48000, 2f, 0.5)]
    [InlineData(16000, 0.5f, 2.0)]
    public void Silent_clock_ends_a_one_second_clip_on_the_frame_it_is_due(int clipRate, float pitch, double expectedSeconds)
    {
        var mixer = new Mixer(Rate);
        // This output only advances the mixer, so the end has to come from the clock alone.
        var output = new SilentAudioOutput(mixer);
        // The length in samples equals the clip's rate, so it lasts one second at pitch 1.
        AudioVoice voice = Voice(mixer, AudioClip.Create("second", clipRate, 1, clipRate));
        voice.Pitch = pitch;
        voice.Play();
        // Pitch divides the duration: pitch 2 ends after 30 updates and pitch 0.5 after 120.
        int dueFrame = (int)Math.Round(expectedSeconds * 60);

        // Starting at 1 leaves the due update for after the loop, so an end one frame too early or
        // too late is caught.
        for (int frame = 1; frame < dueFrame; frame++)
        {
            output.Update(1.0 / 60);
            Assert.True(voice.IsPlaying, $"stopped early at frame {frame}");
        }
        output.Update(1.0 / 60);

        Assert.False(voice.IsPlaying);
        // The position goes back to the start when a clip ends; it does not stay at the end.
        Assert.Equal(0f, voice.Time);
        Assert.Equal(expectedSeconds, mixer.Time, 9);
    }

    [Fact]
    public void Mixing_and_advancing_end_a_clip_after_the_same_number_of_frames()
    {
        var mixed = new Mixer(Rate);
        var advanced = new Mixer(Rate);
        AudioVoice a = Voice(mixed, AudioClip.Create("a", 44100, 1, 44100));
        AudioVoice b = Voice(advanced, AudioClip.Create("b", 44100, 1, 44100));
        a.Play();
        b.Play();
        // 800 stereo frames are 1/60 s at 48000 Hz, the same step that Advance gets below. Sixty
        // of them cover the one-second clips.
        var buffer = new float[2 * 800];

        for (int frame = 0; frame < 60; frame++)
        {
            Assert.Equal(a.IsPlaying, b.IsPlaying);
            mixed.Mix(buffer);
            advanced.Advance(800.0 / Rate);
            // Each step moves 800 × 44100 / 48000 = 735 clip samples, and the two ways of counting
            // must not drift apart.
            Assert.Equal(a.TimeSamples, b.TimeSamples);
        }
        Assert.False(a.IsPlaying);
        Assert.False(b.IsPlaying);
    }

    [Fact]
    public void Looping_clip_wraps_and_keeps_playing()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.1f, 0.2f, 0.3f], channels: 1, Rate));
        voice.Loop = true;
        voice.Play();

        // Seven frames are two rounds of three samples and one more, which leaves the position at
        // 1.
        float[] output = Mix(mixer, frames: 7);

        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f }, Left(output));
        Assert.True(voice.IsPlaying);
        Assert.Equal(1, voice.TimeSamples);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_there()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Ramp(10));
        voice.Play();
        // Plays samples 0 to 2 (0, 0.1, 0.2), so the next one due is 0.3.
        Mix(mixer, 3);

        voice.Pause();
        // Four frames pass in silence; had the position moved, playback would resume at 0.7.
        float[] paused = Mix(mixer, 4);
        Assert.False(voice.IsPlaying);
        voice.UnPause();
        float[] resumed = Mix(mixer, 2);

        Assert.All(paused, s => Assert.Equal(0f, s));
        Assert.Equal(new[] { 0.3f, 0.4f }, Left(resumed));
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void Global_pause_holds_voices_except_those_that_ignore_it()
    {
        var mixer = new Mixer(Rate);
        AudioVoice held = Voice(mixer, Ramp(10));
        AudioVoice free = Voice(mixer, Ramp(10));
        free.IgnoreMixerPause = true;
        held.Play();
        free.Play();

        mixer.Paused = true;
        mixer.Advance(4.0 / Rate);

        Assert.Equal(0, held.TimeSamples);
        Assert.Equal(4, free.TimeSamples);
        // The pause holds voices and not the clock, so scheduled times still come due on it.
        Assert.Equal(4.0 / Rate, mixer.Time, 12);
    }

    [Fact]
    public void Global_volume_scales_the_sum_and_mute_silences_while_time_runs()
    {
        var mixer = new Mixer(Rate) { Volume = 0.5f };
        AudioVoice loud = Voice(mixer, Clip([0.8f, 0.8f], 1, Rate));
        AudioVoice muted = Voice(mixer, Clip([0.8f, 0.8f], 1, Rate));
        AudioVoice unscaled = Voice(mixer, Clip([0.1f, 0.1f], 1, Rate));
        muted.Mute = true;
        unscaled.IgnoreMixerVolume = true;
        loud.Play();
        muted.Play();
        unscaled.Play();

        float[] output = Mix(mixer, 1);

        // 0.8 × 0.5 for the first voice, nothing from the muted one, and 0.1 unscaled make 0.5.
        AssertClose([0.5f, 0.5f], output);
        // A muted voice keeps its place in time, so it can be unmuted in step with the others.
        Assert.Equal(1, muted.TimeSamples);
    }

    [Fact]
    public void Delayed_play_waits_in_silence_and_counts_as_playing()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.5f, 0.5f], 1, Rate));
        voice.PlayDelayed(3.0 / Rate);

        // A voice that waits for its start counts as playing, so code that polls IsPlaying does
        // not take it for finished.
        Assert.True(voice.IsPlaying);
        float[] output = Mix(mixer, 6);

        Assert.Equal(new[] { 0f, 0f, 0f, 0.5f, 0.5f, 0f }, Left(output));
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Scheduled_play_starts_at_the_mixer_time()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.5f], 1, Rate));
        mixer.Advance(2.0 / Rate);

        // The time is absolute. The clock stands at frame 2, so a start at frame 4 leaves two
        // silent frames.
        voice.PlayScheduled(4.0 / Rate);
        float[] output = Mix(mixer, 3);

        Assert.Equal(new[] { 0f, 0f, 0.5f }, Left(output));
    }

    [Theory]
    [InlineData(0f, 0.4f, 0.4f)]
    [InlineData(-1f, 0.4f, 0f)]
    [InlineData(0.25f, 0.3f, 0.4f)]
    [InlineData(5f, 0f, 0.4f)]
    [InlineData(float.NaN, 0.4f, 0.4f)]
    public void Stereo_pan_turns_down_the_other_side(float pan, float left, float right)
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.4f], 1, Rate));
        // Panning only turns down the far side: 0.25 gives left 0.4 × 0.75 = 0.3 and leaves right
        // at 0.4. A value of 5 acts as 1, and NaN as the centre.
        voice.PanStereo = pan;
        voice.Play();

        AssertClose([left, right], Mix(mixer, 1));
    }

    [Fact]
    public void A_scheduled_start_can_be_moved_while_it_waits()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.5f, 0.5f], 1, Rate));
        voice.PlayScheduled(4.0 / Rate);
        mixer.Advance(1.0 / Rate);

        // The clock is at frame 1, so the new start leaves one silent frame where the old one
        // would have left three.
        voice.SetScheduledStartTime(2.0 / Rate);
        float[] output = Mix(mixer, 4);
        // The clip has already ended; moving the start of a voice that no longer waits must not
        // play it again.
        voice.SetScheduledStartTime(0.0);

        Assert.Equal(new[] { 0f, 0.5f, 0.5f, 0f }, Left(output));
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_scheduled_end_stops_the_main_clip_at_that_mixer_time_in_mixing_and_advancing()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f], 1, Rate));
        // A looping clip has no end of its own, so only the scheduled time can stop it.
        voice.Loop = true;
        voice.Play();
        voice.SetScheduledEndTime(3.0 / Rate);

        float[] output = Mix(mixer, 5);
        bool playingAfterEnd = voice.IsPlaying;
        // The end at frame 3 has passed. Playing again must work, with a new end counted from the
        // present clock at frame 5.
        voice.Play();
        voice.SetScheduledEndTime(mixer.Time + 100.0 / Rate);
        // One frame short of the end, so the step of a single frame below shows that Advance stops
        // the voice exactly on it.
        mixer.Advance(99.0 / Rate);
        bool playingBeforeSecondEnd = voice.IsPlaying;
        mixer.Advance(1.0 / Rate);

        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0f, 0f }, Left(output));
        Assert.False(playingAfterEnd);
        Assert.True(playingBeforeSecondEnd);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_the_main_clip_and_stop_stops_them_all()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Clip([0.1f, 0.1f, 0.1f, 0.1f], 1, Rate));
        voice.Volume = 0.5f;
        voice.Play();
        voice.PlayOneShot(Clip([0.4f, 0.4f], 1, Rate), volumeScale: 0.5f);
        voice.PlayOneShot(Clip([0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f], 1, Rate));

        float[] first = Mix(mixer, 3);
        // The main clip has one sample left and the second one-shot has three, so silence below
        // proves that both were stopped.
        voice.Stop();
        float[] afterStop = Mix(mixer, 2);

        // 0.5 × (0.1 + 0.5 × 0.4 + 0.2), then the first one-shot has ended.
        AssertClose([0.25f, 0.25f, 0.15f], Left(first));
        Assert.All(afterStop, s => Assert.Equal(0f, s));
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void One_shot_alone_makes_the_voice_play_until_it_ends_and_frees_its_slot()
    {
        // A single slot makes it visible whether a finished one-shot gives its slot back.
        var mixer = new Mixer(Rate, oneShotCapacity: 1);
        AudioVoice voice = mixer.CreateVoice("ticks");
        AudioClip tick = Clip([0.3f, 0.3f], 1, Rate);

        voice.PlayOneShot(tick);
        Assert.True(voice.IsPlaying);
        mixer.Advance(2.0 / Rate);
        Assert.False(voice.IsPlaying);

        using var capture = new LogCapture();
        // This one takes the freed slot and the next finds none. Had the slot not come back, there
        // would be two warnings.
        voice.PlayOneShot(tick);
        voice.PlayOneShot(tick);

        Assert.Equal("Voice 'ticks': no free one-shot slot, 'clip' skipped.", Assert.Single(capture.MessagesOf(LogLevel.Warning)));
        // The level is 0.3 and not 0.6, so the skipped one-shot added nothing.
        Assert.Equal(new[] { 0.3f, 0.3f, 0f }, Left(Mix(mixer, 3)));
    }

    [Fact]
    public void Play_restarts_a_playing_clip_and_starts_a_stopped_one_from_its_set_time()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Ramp(Rate));

        // Setting the time of a stopped voice chooses where Play begins: 0.5 s is sample 24000.
        voice.Time = 0.5f;
        voice.Play();
        Assert.Equal(Rate / 2, voice.TimeSamples);
        mixer.Advance(0.25);
        Assert.Equal(0.75f, voice.Time, 4);

        // On a voice that is already playing, Play starts again from zero and does not keep the
        // position of 0.75 s.
        voice.Play();
        Assert.Equal(0f, voice.Time);

        // Times past the end are held to the clip's length, here 1 s.
        voice.Time = 5f;
        Assert.Equal(1f, voice.Time);
    }

    [Fact]
    public void Changing_the_clip_stops_the_main_clip()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Ramp(10));
        voice.Play();
        mixer.Advance(3.0 / Rate);

        // The old position means nothing in the new clip, so the change stops playback and returns
        // to 0.
        voice.Clip = Ramp(20);

        Assert.False(voice.IsPlaying);
        Assert.Equal(0, voice.TimeSamples);
    }

    [Fact]
    public void Voice_playing_a_destroyed_clip_stops()
    {
        var mixer = new Mixer(Rate);
        AudioClip clip = Ramp(10);
        AudioVoice voice = Voice(mixer, clip);
        voice.Play();

        // The voice is not told of this; it must notice while mixing, before it reads the clip's
        // samples.
        clip.MarkDestroyed();
        float[] output = Mix(mixer, 2);

        Assert.False(voice.IsPlaying);
        Assert.All(output, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Play_without_a_clip_warns_and_does_nothing()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = mixer.CreateVoice("empty");
        using var capture = new LogCapture();

        voice.Play();

        Assert.False(voice.IsPlaying);
        Assert.Equal("Voice 'empty': play without a clip skipped.", Assert.Single(capture.MessagesOf(LogLevel.Warning)));
    }

    [Fact]
    public void Sum_is_clamped_to_full_scale()
    {
        var mixer = new Mixer(Rate);
        Voice(mixer, Clip([0.9f], 1, Rate)).Play();
        Voice(mixer, Clip([0.9f], 1, Rate)).Play();
        // The full sum is 1.6 and is cut to 1. The negative voice comes last on purpose: clamping
        // after each voice would give 1 - 0.2 = 0.8.
        Voice(mixer, Clip([-0.2f], 1, Rate)).Play();

        AssertClose([1f, 1f], Mix(mixer, 1));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Non_finite_settings_never_put_noise_or_a_crash_into_the_mix(float value)
    {
        var mixer = new Mixer(Rate) { Volume = value };
        // Lifts the volume to at least 0.5, so the checks do not pass just because the mixer is
        // silent. Math.Clamp lets NaN through, so a NaN kept by the setter would still reach the
        // mix.
        mixer.Volume = Math.Clamp(mixer.Volume, 0.5f, 1f);
        AudioVoice voice = Voice(mixer, Ramp(100));
        voice.Loop = true;
        voice.Volume = value;
        voice.Pitch = value;
        voice.Time = value;
        // Play, a delayed play and a one-shot follow one another, so the bad value also goes in as
        // a delay and as a volume scale.
        voice.Play();
        voice.PlayDelayed(value);
        voice.PlayOneShot(Ramp(50), value);

        float[] output = Mix(mixer, 64);
        // The clock gets the bad value last; this must not throw.
        mixer.Advance(value);

        Assert.All(output, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f));
        Assert.InRange(voice.Pitch, 0f, AudioVoice.MaxPitch);
    }

    [Fact]
    public void Disposed_voice_leaves_the_mixer_and_refuses_play()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Voice(mixer, Ramp(10));
        voice.Play();

        voice.Dispose();

        Assert.Equal(0, mixer.VoiceCount);
        Assert.All(Mix(mixer, 2), s => Assert.Equal(0f, s));
        // Unlike Play without a clip, which only warns, Play on a disposed voice is an error of
        // the caller and throws.
        Assert.Throws<ObjectDisposedException>(voice.Play);
    }

    [Fact]
    public void Same_commands_give_the_same_samples()
    {
        // Both runs build their own mixer, so equal output means that nothing depends on shared
        // state or real time.
        Assert.Equal(Script(), Script());

        static float[] Script()
        {
            var mixer = new Mixer(Rate);
            AudioVoice voice = Voice(mixer, Ramp(500));
            // An uneven pitch gives fractional positions, so the comparison covers interpolation
            // and looping as well.
            voice.Pitch = 1.37f;
            voice.Loop = true;
            voice.Play();
            voice.PlayOneShot(Ramp(300), 0.7f);
            var all = new float[2 * 4000];
            for (int i = 0; i < 10; i++)
            {
                // Ten blocks of 800 values, 400 stereo frames each, fill the array exactly.
                mixer.Mix(all.AsSpan(i * 800, 800));
            }
            return all;
        }
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var mixer = new Mixer(Rate);
        // The voices differ in length, pitch and looping, so the measured work includes
        // resampling, wrapping and clips that end.
        for (int i = 0; i < 8; i++)
        {
            AudioVoice voice = Voice(mixer, Ramp(2000 + i));
            voice.Loop = i % 2 == 0;
            voice.Pitch = 0.8f + i * 0.1f;
            voice.Play();
            voice.PlayOneShot(Ramp(700));
        }
        // The buffer is made before the measurement, and one Mix and one Advance run first so that
        // first-call costs are not counted.
        var buffer = new float[2 * 512];
        mixer.Mix(buffer);
        mixer.Advance(0.001);

        long allocated = AllocationProbe.QuietestRun(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                mixer.Mix(buffer);
                mixer.Advance(1.0 / 60);
            }
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The voice takes the clip's name and is left stopped, so a test can change its settings
    /// before Play.
    /// </summary>
    private static AudioVoice Voice(Mixer mixer, AudioClip clip)
    {
        AudioVoice voice = mixer.CreateVoice(clip.Name);
        voice.Clip = clip;
        return voice;
    }

    private static AudioClip Clip(float[] data, int channels, int frequency) => AudioClip.Create("clip", data, channels, frequency);

    /// <summary>
    /// The values climb from 0 to 0.9 and repeat every ten samples, so a heard value tells the
    /// position within ten: 0.3 is sample 3, 13 and so on.
    /// </summary>
    private static AudioClip Ramp(int samples)
    {
        var data = new float[samples];
        for (int i = 0; i < samples; i++)
        {
            data[i] = (i % 10) / 10f;
        }
        return AudioClip.Create("ramp", data, 1, Rate);
    }

    /// <summary>
    /// Frames are stereo, so the buffer holds two values for each; the mixer's clock moves on by
    /// the same count.
    /// </summary>
    private static float[] Mix(Mixer mixer, int frames)
    {
        var output = new float[2 * frames];
        mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Left samples sit at the even indexes of the interleaved output.
    /// </summary>
    private static float[] Left(float[] stereo)
    {
        var left = new float[stereo.Length / 2];
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = stereo[2 * i];
        }
        return left;
    }

    /// <summary>
    /// Lengths are compared first, so missing frames fail clearly. The 1e-6 margin absorbs float
    /// rounding from multiplied volumes and interpolation.
    /// </summary>
    private static void AssertClose(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(Math.Abs(expected[i] - actual[i]) < 1e-6f, $"sample {i}: expected {expected[i]}, got {actual[i]}");
        }
    }
}
