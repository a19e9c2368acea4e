using System;
using System.IO;
using Engine.Logging;

namespace Engine.Audio;

/// <summary>
/// Turns sound files into clips by their extension: ".wav", ".ogg" and ".mp3".
/// A file that cannot be read gives one error line naming it and no clip.
/// </summary>
public static class AudioClipLoader
{
    /// <summary>True when the file name ends in an extension this loader decodes (ignoring case).</summary>
    public static bool IsSupported(string fileName) => FormatOf(fileName) != AudioFileFormat.None;

    /// <summary>Reads and decodes a sound file from disk; null after an error line when that fails.</summary>
    public static AudioClip? Load(string path, string? clipName = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!CheckExtension(path, out _))
        {
            return null;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            return Decode(path, stream, clipName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't read audio file '{path}': {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Decodes sound data whose format is told by the extension of <paramref name="fileName"/>;
    /// the clip is named <paramref name="clipName"/>, or the file name without extension.
    /// </summary>
    public static AudioClip? Decode(string fileName, Stream data, string? clipName = null)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        ArgumentNullException.ThrowIfNull(data);
        if (!CheckExtension(fileName, out AudioFileFormat format))
        {
            return null;
        }
        string name = clipName ?? Path.GetFileNameWithoutExtension(fileName);
        try
        {
            return format switch
            {
                AudioFileFormat.Wav => WavReader.Decode(name, ReadAllBytes(data)),
                AudioFileFormat.Ogg => VorbisDecoder.Decode(name, data),
                _ => Mp3Decoder.Decode(name, data),
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoding libraries throw a variety of exception types for damaged data.
            Log.Error($"Can't decode audio file '{fileName}': {e.Message}");
            return null;
        }
    }

    private static bool CheckExtension(string fileName, out AudioFileFormat format)
    {
        format = FormatOf(fileName);
        if (format != AudioFileFormat.None)
        {
            return true;
        }
        Log.Error($"Can't load audio file '{fileName}': the extension '{Path.GetExtension(fileName)}' is not supported (.wav, .ogg or .mp3).");
        return false;
    }

    private static AudioFileFormat FormatOf(string fileName)
    {
        string extension = Path.GetExtension(fileName);
        if (extension.Equals(".wav", StringComparison.OrdinalIgnoreCase))
        {
            return AudioFileFormat.Wav;
        }
        if (extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase))
        {
            return AudioFileFormat.Ogg;
        }
        if (extension.Equals(".mp3", StringComparison.OrdinalIgnoreCase))
        {
            return AudioFileFormat.Mp3;
        }
        return AudioFileFormat.None;
    }

    private static byte[] ReadAllBytes(Stream data)
    {
        using var copy = new MemoryStream();
        data.CopyTo(copy);
        return copy.ToArray();
    }
}
