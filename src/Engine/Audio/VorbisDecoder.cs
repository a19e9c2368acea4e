/*
 * Opens the stream with NVorbis, checks its header values, reads the samples to the end and wraps
 * them as a clip, failing on an empty result.
 */
using System;
using System.IO;
using NVorbis;

namespace Engine.Audio;

/// <summary>Decodes Ogg Vorbis through NVorbis.</summary>
internal static class VorbisDecoder
{
    /// <summary>Decodes a whole Ogg Vorbis stream; throws for anything it cannot read.</summary>
    public static AudioClip Decode(string name, Stream stream)
    {
        // The caller keeps ownership of the stream: disposing the reader leaves it open.
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        int channels = reader.Channels;
        int frequency = reader.SampleRate;
        if (channels < 1 || frequency < 1)
        {
            throw new InvalidDataException($"stream reports {channels} channels at {frequency} Hz");
        }
        // The last argument is a count over both channels, frames times channels, or 0 when the
        // reader reports no positive total.
        float[] samples = SampleReader.ReadAll((buffer, offset, count) => reader.ReadSamples(buffer, offset, count), channels,
            reader.TotalSamples > 0 ? reader.TotalSamples * channels : 0);
        if (samples.Length == 0)
        {
            throw new InvalidDataException("no audio in the stream");
        }
        return AudioClip.Wrap(name, samples, channels, frequency);
    }
}
