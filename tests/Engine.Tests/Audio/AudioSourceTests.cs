/*
 * Checks the AudioSource component within a running test runtime, from play and pause to its
 * clean-up. RuntimeTestScope steps frames of 1/60 s, the audio output moves AudioSystem.Mixer on
 * by that time, and the sources' voices follow the mixer, so times can be worked out from frame
 * counts. Source and Clip build a speaker with a constant tone. By default the output is silent
 * and only keeps time; the volume test swaps in CapturingOutput to measure real samples.
 */
using System;
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    private const int Rate = Mixer.DefaultOutputRate;

    [Fact]
    public void A_clip_ends_on_time_as_frames_pass_on_the_silent_output()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource source = Source(Clip(0.5f));
        source.Play();

        // The clip lasts 0.5 s, which is 30 frames: it must still play after 29 and have ended
        // after the next.
        rt.Frames(29);
        bool playingBeforeTheEnd = source.IsPlaying;
        float time = source.Time;
        rt.Frame();

        Assert.True(playingBeforeTheEnd);
        Assert.Equal(29f / 60f, time, 4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Code_that_only_knows_the_audio_source_interface_drives_the_component()
    {
        using var rt = RuntimeTestScope.Begin();
        IAudioSource source = Source(Clip(0.1f));

        // Replacing the clip through the interface must reach the component; the checks below tell
        // the two lengths apart.
        source.Clip = Clip(0.2f);
        source.Play();
        // Six frames are 0.1 s, when the first clip would have ended. After 13 frames, about 0.217
        // s, the 0.2 s clip is over too.
        rt.Frames(6);
        bool playingAfterTheFirstClip = source.IsPlaying;
        rt.Frames(7);

        Assert.True(playingAfterTheFirstClip);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sound_follows_real_time_not_game_time()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource source = Source(Clip(1f));
        // Game time stands still from here, so only real time can move the source to 0.5 s in 30
        // frames.
        Time.TimeScale = 0f;
        source.Play();

        rt.Frames(30);

        Assert.Equal(0.5f, source.Time, 4);
    }

    [Fact]
    public void The_listener_pause_holds_sources_except_those_that_ignore_it()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource held = Source(Clip(1f));
        AudioSource menu = Source(Clip(1f));
        menu.IgnoreListenerPause = true;
        held.Play();
        menu.Play();

        AudioListener.Pause = true;
        rt.Frames(30);
        AudioListener.Pause = false;
        rt.Frames(6);

        Assert.True(held.IsPlaying);
        // The held source moved only in the 6 frames after the pause, 0.1 s; the other one ran
        // through all 36, 0.6 s.
        Assert.Equal(0.1f, held.Time, 4);
        Assert.Equal(0.6f, menu.Time, 4);
    }

    [Theory]
    [InlineData(1f, false, false, 0.5f)]
    [InlineData(0.5f, false, false, 0.25f)]
    [InlineData(0.5f, true, false, 0.5f)]
    [InlineData(1f, false, true, 0f)]
    public void Listener_volume_scales_what_is_heard_unless_ignored(float listenerVolume, bool ignore, bool mute, float heard)
    {
        using var rt = RuntimeTestScope.Begin();
        var output = new CapturingOutput(AudioSystem.Mixer);
        // The silent output makes no samples, so a mixing one takes its place before anything is
        // heard.
        AudioSystem.SetOutput(output);
        AudioSource source = Source(Clip(1f, level: 0.5f));
        source.IgnoreListenerVolume = ignore;
        source.Mute = mute;
        AudioListener.Volume = listenerVolume;
        source.Play();

        rt.Frame();

        // The clip level is 0.5: a listener volume of 0.5 halves it to 0.25, ignoring that volume
        // keeps 0.5, and mute gives 0.
        Assert.Equal(heard, output.Peak, 4);
    }

    [Fact]
    public void Play_on_creation_starts_the_clip_when_the_source_starts_running_and_disabling_stops_it()
    {
        using var rt = RuntimeTestScope.Begin();
        var holder = new SceneObject("music");
        // The holder stays inactive while it is set up. On an active one the source would start
        // running before it had a clip to play.
        holder.SetActive(false);
        AudioSource source = holder.AddComponent<AudioSource>();
        source.Clip = Clip(1f);
        AudioSource quiet = holder.AddComponent<AudioSource>();
        // The first source keeps the default, which is to play, so this one shows that the setting
        // can turn it off.
        quiet.PlayOnCreation = false;
        quiet.Clip = Clip(1f);

        holder.SetActive(true);
        bool started = source.IsPlaying;
        source.Enabled = false;

        Assert.True(started);
        Assert.False(quiet.IsPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Delayed_play_waits_and_one_shots_overlap_the_main_clip()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource source = Source(Clip(1f));
        // The delay is 15 frames. The one-shot starts at once and must neither end the wait nor
        // move the main clip's time.
        source.PlayDelayed(0.25);
        source.PlayOneShot(Clip(0.1f));

        rt.Frames(12);
        // 12 frames are 0.2 s, still within the delay.
        float waited = source.Time;
        rt.Frames(18);

        Assert.Equal(0f, waited);
        // 30 frames are 0.5 s, less the 0.25 s delay.
        Assert.Equal(0.25f, source.Time, 4);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_scheduled_end_stops_the_source_on_time()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource source = Source(Clip(1f));
        // Pan is limited to the range up to 1, which the last assertion reads back.
        source.PanStereo = 3f;
        source.Play();
        // The end is a time on the mixer's clock and not a duration, so the current time is added.
        // It falls on frame 15, between the checks at 12 and 18.
        source.SetScheduledEndTime(AudioSystem.Mixer.Time + 0.25);

        rt.Frames(12);
        bool playingBefore = source.IsPlaying;
        rt.Frames(6);

        Assert.True(playingBefore);
        Assert.False(source.IsPlaying);
        Assert.Equal(1f, source.PanStereo);
    }

    [Fact]
    public void A_destroyed_source_leaves_the_mixer_and_refuses_calls()
    {
        using var rt = RuntimeTestScope.Begin();
        AudioSource source = Source(Clip(1f));
        source.Play();
        Assert.Equal(1, AudioSystem.Mixer.VoiceCount);

        PlatformObject.DestroyImmediate(source.SceneObject);
        // A call on a destroyed component does nothing; a disposed AudioVoice would throw instead,
        // so the source must not pass the call on.
        source.Play();

        Assert.Equal(0, AudioSystem.Mixer.VoiceCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_played_at_a_point_plays_on_its_own_object_until_it_ends()
    {
        using var rt = RuntimeTestScope.Begin();

        AudioSource.PlayClipAtPoint(Clip(0.5f), new Vector3(3, 4, 0));
        rt.Frame();
        // PlayClipAtPoint returns no object, so the holder is looked up by its known name while
        // the clip is still playing.
        SceneObject? holder = SceneObject.Find(AudioSource.OneShotObjectName);
        bool playing = holder?.GetComponent<AudioSource>()?.IsPlaying ?? false;
        // With the frame above, this goes past the clip's 0.5 s, after which the holder must have
        // destroyed itself.
        rt.Seconds(0.5f);

        Assert.True(playing);
        Assert.Equal(new Vector3(3, 4, 0), holder!.Transform.Position);
        Assert.False(PlatformObject.IsAlive(holder));
    }

    /// <summary>
    /// Makes an active source that waits for an explicit Play, so the test decides the frame on
    /// which sound starts.
    /// </summary>
    private static AudioSource Source(AudioClip clip)
    {
        AudioSource source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.PlayOnCreation = false;
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// Makes a mono clip of one constant value, so the peak heard equals the level times the
    /// volumes. Its length is cut down to whole samples.
    /// </summary>
    private static AudioClip Clip(float seconds, float level = 0.5f)
    {
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, level);
        return AudioClip.Create("tone", samples, 1, Rate);
    }

    /// <summary>Mixes each frame's samples and keeps the loudest value of the last frame.</summary>
    private sealed class CapturingOutput : IAudioOutput
    {
        /// <summary>
        /// Room for one second of stereo; a longer frame would make the AsSpan call in Update
        /// throw.
        /// </summary>
        private readonly float[] _buffer = new float[2 * Rate];

        public CapturingOutput(Mixer mixer) => Mixer = mixer;

        public Mixer Mixer { get; }

        public bool IsSilent => false;

        public float Peak { get; private set; }

        public void Update(double deltaSeconds)
        {
            // Rounding comes before doubling, so the span holds whole stereo frames and a time
            // step just below a whole count loses none. At 48000 Hz, 1/60 s gives 800 frames or
            // 1600 values.
            Span<float> frame = _buffer.AsSpan(0, 2 * (int)Math.Round(deltaSeconds * Rate));
            Mixer.Mix(frame);
            Peak = 0f;
            foreach (float sample in frame)
            {
                Peak = Math.Max(Peak, Math.Abs(sample));
            }
        }

        public void Dispose()
        {
        }
    }
}
