using System;
using Engine.Objects;

namespace Engine.Audio;

/// <summary>
/// A decoded sound: interleaved float samples in [-1, 1] with their channel count and frequency.
/// </summary>
public sealed class AudioClip : PlatformObject
{
    private readonly float[] _data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        if (channels < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip needs at least one channel.");
        }
        if (frequency < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "A clip needs a positive frequency.");
        }
        if (data.Length % channels != 0)
        {
            throw new ArgumentException($"{data.Length} samples do not divide into {channels} channels.", nameof(data));
        }
        Name = name ?? throw new ArgumentNullException(nameof(name));
        _data = data;
        Channels = channels;
        Frequency = frequency;
        Samples = data.Length / channels;
    }

    /// <summary>Number of interleaved channels (1 mono, 2 stereo).</summary>
    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Length in sample frames (samples per channel).</summary>
    public int Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <summary>The interleaved samples, <see cref="Samples"/> × <see cref="Channels"/> values.</summary>
    public ReadOnlySpan<float> Data => _data;

    /// <summary>Makes a clip from a copy of interleaved samples.</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> interleaved, int channels, int frequency) =>
        new(name, interleaved.ToArray(), channels, frequency);

    /// <summary>Makes a silent clip of the given length, to be filled with <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(lengthSamples), lengthSamples, "A clip cannot have a negative length.");
        }
        return new AudioClip(name, new float[checked(lengthSamples * channels)], channels, frequency);
    }

    /// <summary>Makes a clip that takes ownership of the given array (no copy); for decoders.</summary>
    internal static AudioClip Wrap(string name, float[] interleaved, int channels, int frequency) =>
        new(name, interleaved, channels, frequency);

    /// <summary>Copies interleaved samples into the clip, starting at a sample frame.</summary>
    public void SetData(ReadOnlySpan<float> interleaved, int offsetSamples)
    {
        long start = (long)offsetSamples * Channels;
        if (offsetSamples < 0 || start + interleaved.Length > _data.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(offsetSamples), offsetSamples, "The data does not fit in the clip at that offset.");
        }
        interleaved.CopyTo(_data.AsSpan((int)start));
    }

    /// <summary>Copies interleaved samples out of the clip, starting at a sample frame; returns the values copied.</summary>
    public int GetData(Span<float> destination, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples > Samples)
        {
            throw new ArgumentOutOfRangeException(nameof(offsetSamples), offsetSamples, "The offset lies outside the clip.");
        }
        ReadOnlySpan<float> source = _data.AsSpan(offsetSamples * Channels);
        int count = Math.Min(source.Length, destination.Length);
        source[..count].CopyTo(destination);
        return count;
    }
}
