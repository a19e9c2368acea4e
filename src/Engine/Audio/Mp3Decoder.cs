/*
 * Turns a whole MP3 stream into a clip: NLayer decodes, SampleReader gathers the floats, and an
 * unusable format or an empty result raises InvalidDataException.
 */
using System.IO;
using NLayer;

namespace Engine.Audio;

/// <summary>Decodes MPEG audio (MP3) through NLayer.</summary>
internal static class Mp3Decoder
{
    /// <summary>Decodes a whole MP3 stream; throws for anything it cannot read.</summary>
    public static AudioClip Decode(string name, Stream stream)
    {
        using var reader = new MpegFile(stream);
        int channels = reader.Channels;
        int frequency = reader.SampleRate;
        if (channels < 1 || frequency < 1)
        {
            throw new InvalidDataException($"stream reports {channels} channels at {frequency} Hz");
        }
        // Length is in bytes of decoded floats, so the division gives samples over all channels; a
        // length of zero or less passes 0, and the buffer starts small and grows.
        float[] samples = SampleReader.ReadAll((buffer, offset, count) => reader.ReadSamples(buffer, offset, count), channels,
            reader.Length > 0 ? reader.Length / sizeof(float) : 0);
        if (samples.Length == 0)
        {
            throw new InvalidDataException("no MPEG audio frames in the stream");
        }
        return AudioClip.Wrap(name, samples, channels, frequency);
    }
}
