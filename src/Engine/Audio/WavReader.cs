/*
 * Walks the chunks of an in-memory WAV file and turns the first data chunk into a clip of float
 * samples. Decode remembers the fields of the format chunk, which must come before the data, and
 * skips chunks it does not know. On reaching the data it has Check reject unsupported layouts, and
 * only then does ReadSamples convert the bytes, relying on those checks for its sizes and
 * divisors. Nothing after the data chunk is read.
 */
using System;
using System.Buffers.Binary;
using System.IO;

namespace Engine.Audio;

/// <summary>Reads RIFF WAVE files: PCM 8, 16, 24 and 32-bit integer and 32-bit float, mono or stereo.</summary>
internal static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Decodes a whole WAV file; throws <see cref="InvalidDataException"/> for anything it cannot read.</summary>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        // The length test comes first because HasTag indexes four bytes without checking; bytes 4
        // to 7, the RIFF size, are not examined.
        if (file.Length < 12 || !HasTag(file, 0, "RIFF") || !HasTag(file, 8, "WAVE"))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        bool haveFormat = false;
        ushort format = 0;
        int channels = 0;
        int frequency = 0;
        int bits = 0;
        int blockAlign = 0;
        // Chunks start after the 12-byte RIFF header; each has a 4-byte tag, a 4-byte
        // little-endian size and then its body.
        int offset = 12;
        while (offset + 8 <= file.Length)
        {
            uint declared = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(offset + 4, 4));
            int bodyStart = offset + 8;
            // Comparing as unsigned rejects sizes above int.MaxValue too, so the casts of declared
            // to int below cannot turn negative.
            if (declared > (uint)(file.Length - bodyStart))
            {
                throw new InvalidDataException($"chunk '{TagText(file, offset)}' runs past the end of the file");
            }
            ReadOnlySpan<byte> body = file.Slice(bodyStart, (int)declared);

            if (HasTag(file, offset, "fmt "))
            {
                if (body.Length < 16)
                {
                    throw new InvalidDataException("format chunk is too short");
                }
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                uint rate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == FormatExtensible)
                {
                    if (body.Length < 40)
                    {
                        throw new InvalidDataException("extensible format chunk is too short");
                    }
                    // The extensible layout keeps the real format tag in the first two bytes of
                    // its sub-format field, at offset 24, so Check sees 1 or 3 here as for a plain
                    // file.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }
                if (rate == 0 || rate > int.MaxValue)
                {
                    throw new InvalidDataException($"sample rate {rate} is not valid");
                }
                frequency = (int)rate;
                haveFormat = true;
            }
            else if (HasTag(file, offset, "data"))
            {
                if (!haveFormat)
                {
                    throw new InvalidDataException("data chunk comes before the format chunk");
                }
                // Checked here rather than while parsing the format chunk, so a file without data
                // is reported as such first.
                Check(format, channels, bits, blockAlign);
                return AudioClip.Wrap(name, ReadSamples(body, format, channels, bits), channels, frequency);
            }

            // Chunks are padded to an even length.
            offset = bodyStart + (int)declared + (int)(declared & 1);
        }
        throw new InvalidDataException(haveFormat ? "no data chunk" : "no format chunk");
    }

    private static void Check(ushort format, int channels, int bits, int blockAlign)
    {
        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"{channels} channels are not supported (mono or stereo only)");
        }
        bool supported = format switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits == 32,
            _ => false,
        };
        if (!supported)
        {
            string kind = format switch
            {
                FormatPcm => "integer PCM",
                FormatFloat => "float",
                _ => $"format tag {format}",
            };
            throw new InvalidDataException($"{bits}-bit {kind} is not supported (PCM 8, 16, 24, 32-bit or 32-bit float only)");
        }
        // Samples must be packed without padding, since ReadSamples steps by bits / 8: 24-bit
        // stereo needs 2 * 24 / 8 = 6 bytes per frame.
        if (blockAlign != channels * bits / 8)
        {
            throw new InvalidDataException($"block size {blockAlign} does not match {channels} channels of {bits} bits");
        }
    }

    private static float[] ReadSamples(ReadOnlySpan<byte> data, ushort format, int channels, int bits)
    {
        int bytesPerSample = bits / 8;
        // A trailing partial frame is dropped.
        int frames = data.Length / (bytesPerSample * channels);
        // Samples stay interleaved as in the file: left, right, left, right for stereo.
        var samples = new float[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            ReadOnlySpan<byte> s = data.Slice(i * bytesPerSample, bytesPerSample);
            // Integers are divided by half their range, giving -1 up to just below 1. 8-bit data
            // is unsigned around 128, so 0 gives -1 and 255 gives 127/128. For 24 bits, shifting
            // up and back down by 8 copies the sign bit: FF FF FF becomes -1, not 16777215. The
            // float arm must precede the last one, as both are 32 bits wide; float values pass
            // through unclamped.
            samples[i] = bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                _ when format == FormatFloat => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => (float)(BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0),
            };
        }
        return samples;
    }

    private static bool HasTag(ReadOnlySpan<byte> file, int offset, string tag) =>
        file[offset] == tag[0] && file[offset + 1] == tag[1] && file[offset + 2] == tag[2] && file[offset + 3] == tag[3];

    private static string TagText(ReadOnlySpan<byte> file, int offset)
    {
        Span<char> text = stackalloc char[4];
        for (int i = 0; i < 4; i++)
        {
            // Bytes outside printable ASCII become '?', which keeps control characters from a
            // damaged file out of the error message.
            byte b = file[offset + i];
            text[i] = b is >= 32 and < 127 ? (char)b : '?';
        }
        return new string(text);
    }
}
