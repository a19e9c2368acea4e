/*
 * Checks which voices are heard when more are playing than the mixer allows. A lower number means
 * a higher priority, and among equals the voice created first wins. Constant starts a voice with a
 * steady level and MixLeft returns the first left sample, so the sum shows who was mixed.
 */
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public class VoicePriorityTests
{
    private const int Rate = 48000;

    private static AudioVoice Constant(Mixer mixer, float level, int priority)
    {
        AudioVoice voice = mixer.CreateVoice();
        voice.Clip = AudioClip.Create("level", [level, level, level, level, level, level, level, level], 1, Rate);
        voice.Priority = priority;
        voice.Play();
        return voice;
    }

    private static float MixLeft(Mixer mixer, int frames = 2)
    {
        var output = new float[2 * frames];
        mixer.Mix(output);
        return output[0];
    }

    [Fact]
    public void Only_the_highest_priority_voices_are_heard_beyond_the_limit_and_equals_keep_their_order()
    {
        var mixer = new Mixer(Rate) { MaxVoices = 2 };
        Constant(mixer, 0.001f, priority: 200);
        Constant(mixer, 0.01f, priority: 5);
        Constant(mixer, 0.1f, priority: 128);
        Constant(mixer, 0.2f, priority: 128);

        // The levels differ by decimal place, so the sum names the voices: 0.01 at priority 5 plus
        // 0.1, the earlier one at 128.
        Assert.Equal(0.11f, MixLeft(mixer), 6);
    }

    [Fact]
    public void A_dropped_voice_keeps_its_time_and_is_heard_again_once_there_is_room()
    {
        var mixer = new Mixer(Rate) { MaxVoices = 1 };
        AudioVoice first = Constant(mixer, 0.5f, priority: 0);
        AudioVoice dropped = mixer.CreateVoice();
        dropped.Clip = AudioClip.Create("ramp", [0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f], 1, Rate);
        dropped.Priority = 10;
        dropped.Play();

        Assert.Equal(0.5f, MixLeft(mixer, 3));
        var heard = new float[3];
        dropped.GetOutputData(heard, 0);
        Assert.Equal(new float[3], heard);
        Assert.Equal(3, dropped.TimeSamples);

        first.Stop();
        // Three frames passed while the voice was unheard, so it comes back at frame 3 of the
        // ramp, which is 0.3.
        Assert.Equal(0.3f, MixLeft(mixer), 6);
    }

    [Fact]
    public void Priority_is_kept_between_0_and_256()
    {
        AudioVoice voice = new Mixer(Rate).CreateVoice();

        // Values outside the range are clamped, not refused.
        voice.Priority = -4;
        Assert.Equal(0, voice.Priority);
        voice.Priority = 999;
        Assert.Equal(AudioVoice.LowestPriority, voice.Priority);
        Assert.Equal(Mixer.DefaultMaxVoices, new Mixer(Rate).MaxVoices);
    }
}
