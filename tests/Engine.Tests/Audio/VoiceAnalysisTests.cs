/*
 * Checks what a voice reports about its own recent sound: the last samples per side and their
 * spectrum. Tests start a voice with Playing, often on a wave from Sine, and must mix before they
 * read, because the history is filled as the mixer moves on. Mix buffers interleave left and
 * right, hence the factor of 2 in their sizes. The remaining tests cover refused arguments and
 * memory use.
 */
using System;
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public class VoiceAnalysisTests
{
    private const int Rate = 48000;

    /// <summary>
    /// The clip has the mixer's rate, so one clip frame fills one output frame and expected samples
    /// can be read straight off the array.
    /// </summary>
    private static AudioVoice Playing(Mixer mixer, float[] mono, bool loop = false)
    {
        AudioVoice voice = mixer.CreateVoice("probe");
        voice.Clip = AudioClip.Create("probe", mono, 1, Rate);
        voice.Loop = loop;
        voice.Play();
        return voice;
    }

    private static float[] Sine(int frames, double cyclesPerFrame, float amplitude)
    {
        var data = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            data[i] = amplitude * (float)Math.Sin(2 * Math.PI * cyclesPerFrame * i);
        }
        return data;
    }

    [Fact]
    public void Output_data_holds_each_voices_own_last_samples_per_side_newest_last()
    {
        var mixer = new Mixer(Rate);
        AudioVoice ramp = Playing(mixer, [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f]);
        // Hard right silences the left side and keeps the right at full level. The second voice
        // plays along to show that a voice reads its own samples, not the mix.
        ramp.PanStereo = 1f;
        AudioVoice other = Playing(mixer, [0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f]);
        mixer.Mix(new float[2 * 2]);
        mixer.Mix(new float[2 * 3]);
        var right = new float[7];
        var left = new float[7];

        ramp.GetOutputData(right, 1);
        ramp.GetOutputData(left, 0);

        // Five frames mixed in two blocks; the two leading slots are before anything was heard.
        Assert.Equal(new[] { 0f, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f }, right);
        Assert.Equal(new float[7], left);
        other.GetOutputData(left, 0);
        Assert.Equal(0.9f, left[^1]);
    }

    [Fact]
    public void Output_data_turns_to_silence_once_the_voice_stops_or_time_only_advances()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Playing(mixer, [0.5f, 0.5f, 0.5f, 0.5f], loop: true);
        mixer.Mix(new float[2 * 4]);
        var samples = new float[4];

        voice.Stop();
        // The history moves on while the voice is stopped: two silent frames push out the two
        // oldest samples.
        mixer.Mix(new float[2 * 2]);
        voice.GetOutputData(samples, 0);
        Assert.Equal(new[] { 0.5f, 0.5f, 0f, 0f }, samples);

        voice.Play();
        mixer.Mix(new float[2 * 4]);
        // Advance takes seconds, so this is one frame, and it enters the history as silence.
        mixer.Advance(1.0 / Rate);
        voice.GetOutputData(samples, 0);
        Assert.Equal(new[] { 0.5f, 0.5f, 0.5f, 0f }, samples);
    }

    [Theory]
    [InlineData(FftWindow.Rectangular)]
    [InlineData(FftWindow.Triangle)]
    [InlineData(FftWindow.Hamming)]
    [InlineData(FftWindow.Hann)]
    [InlineData(FftWindow.Blackman)]
    [InlineData(FftWindow.BlackmanHarris)]
    public void Spectrum_peaks_at_the_bin_of_a_sine_with_its_amplitude(FftWindow window)
    {
        const int bins = 256;
        const int bin = 40;
        var mixer = new Mixer(Rate);
        // 256 bins are computed from 512 samples. At 40 / 512 cycles per frame, exactly 40 cycles
        // fit into them, so the tone lands on bin 40 and bin 60 stays nearly empty.
        AudioVoice voice = Playing(mixer, Sine(4 * bins, bin / (2.0 * bins), 0.5f));
        mixer.Mix(new float[2 * 2 * bins]);
        var spectrum = new float[bins];

        voice.GetSpectrumData(spectrum, 0, window);

        int peak = 0;
        for (int k = 1; k < bins; k++)
        {
            peak = spectrum[k] > spectrum[peak] ? k : peak;
        }
        Assert.Equal(bin, peak);
        // The same range holds for the six windows, so the level a window takes away has to be
        // made up for.
        Assert.InRange(spectrum[bin], 0.45f, 0.55f);
        Assert.InRange(spectrum[bin + 20], 0f, 0.01f);
    }

    [Fact]
    public void Windows_lower_the_leakage_of_an_off_bin_sine()
    {
        const int bins = 512;
        var mixer = new Mixer(Rate);
        // 100.5 cycles in 1024 samples fall between two bins and spread over the spectrum. Bin 200
        // is far from the tone, so what it holds is leakage.
        AudioVoice voice = Playing(mixer, Sine(4 * bins, 100.5 / (2.0 * bins), 1f));
        mixer.Mix(new float[2 * 2 * bins]);
        var rectangular = new float[bins];
        var blackmanHarris = new float[bins];

        voice.GetSpectrumData(rectangular, 0, FftWindow.Rectangular);
        voice.GetSpectrumData(blackmanHarris, 0, FftWindow.BlackmanHarris);

        Assert.True(blackmanHarris[200] < rectangular[200] / 100, $"{blackmanHarris[200]} vs {rectangular[200]}");
    }

    /// <summary>
    /// 32 and 16384 are the powers of two just outside the range, 100 is inside it but no power of
    /// two, and 0 is an empty array. Assert.Throws wants exactly ArgumentException, not a derived
    /// type.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(100)]
    [InlineData(16384)]
    [InlineData(0)]
    public void Spectrum_of_a_size_that_is_not_a_power_of_two_from_64_to_8192_is_refused(int size)
    {
        AudioVoice voice = new Mixer(Rate).CreateVoice();

        Assert.Throws<ArgumentException>("samples", () => voice.GetSpectrumData(new float[size], 0, FftWindow.Hann));
    }

    [Fact]
    public void Channels_other_than_left_and_right_are_refused()
    {
        AudioVoice voice = new Mixer(Rate).CreateVoice();

        Assert.Throws<ArgumentOutOfRangeException>("channel", () => voice.GetOutputData(new float[8], 2));
        // 64 is a valid size, which leaves the channel as the one cause of the refusal.
        Assert.Throws<ArgumentOutOfRangeException>("channel", () => voice.GetSpectrumData(new float[64], -1, FftWindow.Hann));
        Assert.Throws<ArgumentNullException>("samples", () => voice.GetOutputData(null!, 0));
    }

    [Fact]
    public void Positional_grouped_ranked_mixing_and_reading_output_and_spectrum_allocate_nothing()
    {
        var mixer = new Mixer(Rate);
        AudioVoice voice = Playing(mixer, Sine(20000, 0.01, 0.5f), loop: true);
        Playing(mixer, Sine(3000, 0.02, 0.5f), loop: true).Priority = 200;
        // Two playing voices against a limit of one make the mixer rank them.
        mixer.MaxVoices = 1;
        voice.OutputGroup = new AudioMixerGroup { Parent = new AudioMixerGroup { Volume = 0.5f } };
        voice.Spatial.SpatialBlend = 1f;
        voice.Spatial.Velocity = new System.Numerics.Vector3(30f, 0f, 0f);
        voice.Spatial.SetCustomCurve(AudioSourceCurveType.Spread, Engine.Animation.AnimationCurve.Linear(0f, 0f, 1f, 1f));
        var buffer = new float[2 * 1024];
        var samples = new float[1024];
        var spectrum = new float[8192];
        // Mixed once beforehand, so that anything set up by the first block stays out of the
        // measurement.
        mixer.Mix(buffer);

        long allocated = AllocationProbe.QuietestRun(() =>
        {
            mixer.Mix(buffer);
            voice.GetOutputData(samples, 1);
            voice.GetSpectrumData(spectrum, 0, FftWindow.Blackman);
            voice.GetSpectrumData(samples, 1, FftWindow.Triangle);
        });

        Assert.Equal(0, allocated);
    }
}
