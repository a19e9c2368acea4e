/*
 * Checks AudioClip objects made in code: creation from samples or as a blank of a given length,
 * access to the data, and refusal of shapes that make no sense. Lengths and offsets count sample
 * frames, one value per channel, while arrays and the result of GetData count single values.
 */
using System;
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Clip_made_in_code_copies_its_samples_and_reports_its_length()
    {
        float[] samples = [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f];

        AudioClip clip = AudioClip.Create("beep", samples, channels: 2, frequency: 3);
        samples[0] = 9f;

        // Six values in two channels make 3 frames, which at 3 Hz last 1 s.
        Assert.Equal(("beep", 2, 3, 3, 1f), (clip.Name, clip.Channels, clip.Frequency, clip.Samples, clip.Length));
        Assert.Equal(0.1f, clip.Data[0]);
    }

    [Fact]
    public void Set_data_and_get_data_work_in_sample_frames()
    {
        AudioClip clip = AudioClip.Create("blank", lengthSamples: 4, channels: 2, frequency: 8000);

        // Offset 2 in a stereo clip is value index 4. The two values fill frame 2 and leave frame
        // 3 at zero, which the read below shows.
        clip.SetData([0.5f, 0.6f], offsetSamples: 2);
        var read = new float[4];
        int copied = clip.GetData(read, offsetSamples: 2);

        Assert.Equal(4, copied);
        Assert.Equal(new[] { 0.5f, 0.6f, 0f, 0f }, read);
        // The clip has frames 0 to 3, so offset 4 is just past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.SetData([1f, 1f], offsetSamples: 4));
    }

    [Theory]
    [InlineData(0, 8000, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 8000, 3)]
    public void Invalid_shapes_are_refused(int channels, int frequency, int sampleCount)
    {
        // The last case has three values for two channels, which is no whole number of frames.
        Assert.ThrowsAny<ArgumentException>(() => AudioClip.Create("bad", new float[sampleCount], channels, frequency));
    }
}
