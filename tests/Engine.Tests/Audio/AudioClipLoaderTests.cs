/*
 * Checks that AudioClipLoader turns WAV, Ogg Vorbis and MP3 data into clips and refuses bad input
 * with one logged error and null. Load takes a path and is used with the committed fixtures;
 * Decode takes a name and a stream, which lets tests pair any bytes with any extension. Sound
 * content is judged by comparing samples with a float reference or by measuring the peak of one
 * channel. BuildWav makes small 16-bit files in memory for chunk layouts that need exact control.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;
using Engine.Audio;
using Engine.Logging;
using Xunit;

namespace Engine.Tests.Audio;

public class AudioClipLoaderTests
{
    /// <summary>
    /// The tolerances follow the sample size: an 8-bit step is 1/128, so 1/64 allows two steps, and
    /// a 16-bit step is 1/32768, so 1e-4 allows about three.
    /// </summary>
    [Theory]
    [InlineData("tone-u8-mono.wav", 1f / 64)]
    [InlineData("tone-s16-mono.wav", 1e-4f)]
    [InlineData("tone-s24-mono.wav", 1e-6f)]
    [InlineData("tone-s32-mono.wav", 1e-6f)]
    public void Integer_wav_formats_decode_to_the_same_tone_as_float(string file, float tolerance)
    {
        AudioClip reference = Load("tone-f32-mono.wav");
        AudioClip clip = Load(file);

        Assert.Equal((1, 8000, 800), (clip.Channels, clip.Frequency, clip.Samples));
        // 800 sample frames at 8000 Hz last 0.1 s.
        Assert.Equal(0.1f, clip.Length, 5);
        for (int i = 0; i < clip.Data.Length; i++)
        {
            Assert.True(Math.Abs(clip.Data[i] - reference.Data[i]) <= tolerance, $"sample {i}: {clip.Data[i]} vs {reference.Data[i]}");
        }
        // The reference needs a check of its own: if it decoded to silence, other silent clips
        // would match it.
        Assert.Equal(0.5f, Peak(reference.Data, 0, 1), 2);
    }

    [Theory]
    [InlineData("tone-s16-stereo.wav")]
    [InlineData("tone-f32-stereo.wav")]
    public void Stereo_wav_keeps_left_and_right_apart(string file)
    {
        AudioClip clip = Load(file);

        Assert.Equal((2, 8000, 800), (clip.Channels, clip.Frequency, clip.Samples));
        Assert.Equal(0.5f, Peak(clip.Data, 0, 2), 2);
        // The fixture has its tone on the left only, so a loader that mixed or swapped the sides
        // would leave sound here.
        Assert.Equal(0f, Peak(clip.Data, 1, 2), 3);
    }

    [Theory]
    [InlineData("tone-stereo.ogg")]
    [InlineData("tone-stereo.mp3")]
    public void Compressed_files_decode_to_stereo_at_their_rate(string file)
    {
        AudioClip clip = Load(file);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        // MP3 frames pad the start and end; Vorbis is sample exact.
        Assert.InRange(clip.Length, 0.5f, 0.62f);
        // Lossy coding shifts the peak, hence the wide band around 0.5.
        Assert.InRange(Peak(clip.Data, 0, 2), 0.4f, 0.6f);
        Assert.InRange(Peak(clip.Data, 1, 2), 0.4f, 0.6f);
        // Without a given name the clip takes the file name less its extension.
        Assert.Equal("tone-stereo", clip.Name);
    }

    [Theory]
    [InlineData("tone-f64-mono.wav", "64-bit float is not supported")]
    [InlineData("tone-s16-3ch.wav", "3 channels are not supported")]
    [InlineData("truncated.wav", "runs past the end of the file")]
    [InlineData("damaged.ogg", "")]
    [InlineData("damaged.mp3", "")]
    [InlineData("missing.wav", "")]
    public void Unreadable_file_gives_one_error_naming_it_and_no_clip(string file, string reason)
    {
        using var capture = new LogCapture();

        AudioClip? clip = AudioClipLoader.Load(AudioFixtures.PathOf(file));

        Assert.Null(clip);
        // One failure must give one message, even if it is noticed deep inside a decoder.
        string error = Assert.Single(capture.MessagesOf(LogLevel.Error));
        Assert.Contains(file, error);
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData("sound.flac")]
    [InlineData("sound.mp4")]
    [InlineData("sound")]
    public void Other_extensions_are_refused_with_an_error(string file)
    {
        using var capture = new LogCapture();

        // The bytes are a valid WAV file, so the refusal can come only from the extension; the
        // content is not used to guess the format.
        AudioClip? clip = AudioClipLoader.Decode(file, new MemoryStream(File.ReadAllBytes(AudioFixtures.PathOf("tone-s16-mono.wav"))));

        Assert.Null(clip);
        string error = Assert.Single(capture.MessagesOf(LogLevel.Error));
        Assert.Contains($"'{file}'", error);
        Assert.Contains("not supported", error);
    }

    [Fact]
    public void Extension_is_matched_ignoring_case_and_name_can_be_given()
    {
        using var stream = File.OpenRead(AudioFixtures.PathOf("tone-s16-mono.wav"));

        AudioClip? clip = AudioClipLoader.Decode("Sounds/TONE.WAV", stream, "tone");

        Assert.NotNull(clip);
        // The given name wins over "TONE" from the path.
        Assert.Equal("tone", clip.Name);
    }

    [Fact]
    public void Odd_sized_chunks_before_the_data_are_skipped_with_their_pad_byte()
    {
        // RIFF chunks start on even offsets, so a 3-byte chunk is followed by one pad byte. A
        // reader that skipped only 3 bytes would look for the data chunk one byte early.
        byte[] file = BuildWav(extraChunk: "LIST", extraSize: 3, samples: [0, 16384, -16384, 32767]);

        AudioClip? clip = AudioClipLoader.Decode("odd.wav", new MemoryStream(file));

        Assert.NotNull(clip);
        // 16-bit samples are divided by 32768: 16384 gives 0.5, and the largest value, 32767,
        // stays just below 1.
        Assert.Equal(new[] { 0f, 0.5f, -0.5f, 32767f / 32768f }, clip.Data.ToArray());
    }

    [Fact]
    public void Data_before_format_is_refused()
    {
        using var capture = new LogCapture();
        // With no extra chunk the layout is fixed: bytes 0 to 11 are the RIFF header, 12 to 35 the
        // format chunk with its 8-byte head and 16-byte body, and the rest is the data chunk.
        byte[] good = BuildWav(extraChunk: null, extraSize: 0, samples: [1, 2]);
        // Swap the order: RIFF header, then the data chunk, then the format chunk.
        byte[] fmt = good[12..36];
        byte[] data = good[36..];
        // Both chunks stay whole and the total length is unchanged, so the order is the only thing
        // wrong with this file.
        byte[] swapped = [.. good[..12], .. data, .. fmt];

        Assert.Null(AudioClipLoader.Decode("swapped.wav", new MemoryStream(swapped)));
        Assert.Contains("data chunk comes before the format chunk", Assert.Single(capture.MessagesOf(LogLevel.Error)));
    }

    private static AudioClip Load(string file)
    {
        AudioClip? clip = AudioClipLoader.Load(AudioFixtures.PathOf(file));
        Assert.NotNull(clip);
        return clip;
    }

    /// <summary>
    /// Largest absolute sample of one channel in interleaved data: it starts at the channel's index
    /// and steps by the channel count, so channel 1 of 2 reads values 1, 3, 5 and so on. Empty data
    /// gives 0.
    /// </summary>
    private static float Peak(ReadOnlySpan<float> data, int channel, int channels)
    {
        float peak = 0;
        for (int i = channel; i < data.Length; i += channels)
        {
            peak = Math.Max(peak, Math.Abs(data[i]));
        }
        return peak;
    }

    /// <summary>
    /// Builds a mono 16-bit PCM file at 8000 Hz in memory, with an optional zero-filled chunk
    /// between format and data. The order of the writes is the file layout.
    /// </summary>
    private static byte[] BuildWav(string? extraChunk, int extraSize, short[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        // The RIFF size is not known yet; it is patched once the whole file is written.
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        // Format tag 1 is integer PCM; the next value is the channel count.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        // Bytes per second: 8000 frames of 2 bytes each. The block size of 2 and the 16 bits per
        // sample below must agree with it.
        writer.Write(16000);
        writer.Write((short)2);
        writer.Write((short)16);
        if (extraChunk is not null)
        {
            writer.Write(Encoding.ASCII.GetBytes(extraChunk));
            // The size field leaves out the pad byte, as RIFF requires; the pad is added only to
            // the bytes that follow.
            writer.Write(extraSize);
            // extraSize & 1 is 1 for odd sizes, so 3 writes 4 bytes and 4 would write 4.
            writer.Write(new byte[extraSize + (extraSize & 1)]);
        }
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (short s in samples)
        {
            writer.Write(s);
        }
        writer.Flush();
        byte[] bytes = stream.ToArray();
        // The RIFF size counts what follows its own field, thus the length less 8: two samples
        // without an extra chunk make 48 bytes and a size of 40.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
