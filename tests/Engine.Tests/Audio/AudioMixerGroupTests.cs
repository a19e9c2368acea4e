/*
 * Checks how AudioMixerGroup volume and mute act through a chain of parents. Heard plays a
 * constant 0.8 through a given group and returns what comes out, so a test sets up groups and
 * compares one number. Parent assignments that would form a loop must throw and leave the old
 * parent.
 */
using System;
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioMixerGroupTests
{
    private const int Rate = 48000;

    private static float Heard(AudioMixerGroup? group)
    {
        // A new mixer for each call keeps voices of earlier calls out of the sum.
        var mixer = new Mixer(Rate);
        AudioVoice voice = mixer.CreateVoice();
        voice.Clip = AudioClip.Create("level", [0.8f, 0.8f], 1, Rate);
        voice.OutputGroup = group;
        voice.Play();
        var output = new float[2];
        mixer.Mix(output);
        return output[0];
    }

    [Fact]
    public void Volumes_multiply_along_the_chain_of_groups_and_a_mute_anywhere_silences()
    {
        var master = new AudioMixerGroup { Name = "Master", Volume = 0.5f };
        var music = new AudioMixerGroup { Name = "Music", Volume = 0.5f, Parent = master };

        // 0.8 × 0.5 × 0.5 = 0.2; with no group the clip is heard unchanged at 0.8.
        Assert.Equal(0.2f, Heard(music), 6);
        Assert.Equal(0.8f, Heard(null), 6);
        master.Mute = true;
        Assert.Equal(0f, Heard(music));
        master.Mute = false;
        Engine.Objects.PlatformObject.DestroyImmediate(master);
        // A destroyed parent drops out of the chain along with its volume, leaving 0.8 × 0.5.
        Assert.Equal(0.4f, Heard(music), 6);
    }

    [Fact]
    public void A_parent_that_closes_a_loop_is_refused()
    {
        var a = new AudioMixerGroup { Name = "A" };
        var b = new AudioMixerGroup { Name = "B", Parent = a };

        // B already has A as its parent, so this would leave the chain without an end for anything
        // that walks up it.
        Assert.Throws<ArgumentException>(() => a.Parent = b);
        Assert.Throws<ArgumentException>(() => a.Parent = a);
        Assert.Null(a.Parent);
    }
}
