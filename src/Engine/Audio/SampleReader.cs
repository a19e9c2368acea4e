/*
 * Collects interleaved samples from a read callback into one growing array until a read returns
 * nothing, then trims it to whole frames; a decoder without data gives an empty array.
 */
using System;
using System.IO;

namespace Engine.Audio;

/// <summary>Drains a decoder's float reads into one array of whole frames.</summary>
internal static class SampleReader
{
    private const int ChunkFrames = 4096;
    private const long MaxSamples = 1L << 28;

    /// <summary>Reads until the decoder returns 0; <paramref name="expected"/> sizes the first buffer when known.</summary>
    public static float[] ReadAll(Func<float[], int, int, int> read, int channels, long expected)
    {
        long capacity = Math.Clamp(expected, ChunkFrames * channels, MaxSamples);
        // Rounded down to whole frames; stereo with an expected length of 0 starts at 8192
        // samples.
        var buffer = new float[capacity - capacity % channels];
        int filled = 0;
        int chunk = ChunkFrames * channels;
        while (true)
        {
            int space = buffer.Length - filled;
            if (space < channels)
            {
                if (buffer.Length >= MaxSamples)
                {
                    throw new InvalidDataException("the sound is too long to decode into memory");
                }
                // Doubles, so 8192 samples become 16384; the product is taken as a long so it
                // cannot overflow before the cap applies.
                Array.Resize(ref buffer, (int)Math.Min(MaxSamples, (long)buffer.Length * 2));
                space = buffer.Length - filled;
            }
            int request = Math.Min(chunk, space - space % channels);
            int got = read(buffer, filled, request);
            if (got <= 0)
            {
                break;
            }
            filled += got;
        }
        // Drops a trailing partial frame: 8193 stereo samples become 8192.
        int whole = filled - filled % channels;
        if (whole != buffer.Length)
        {
            Array.Resize(ref buffer, whole);
        }
        return buffer;
    }
}
