using System;
using System.Collections;
using System.IO;
using Engine.Application;
using Engine.Audio;
using Engine.Drawing;
using Engine.Logging;
using Engine.Streaming;

namespace Kestavel.Core.Utils;

/// <summary>
/// Loads pictures and sounds from the streaming files. The loaders are routines that the caller starts on one of
/// its components; every failure is one error line and a callback with null.
/// </summary>
public static class StreamingAssetsUtils
{
    private const string TAG = "[StreamingAssetsUtils] Loading asset at path ";

    private enum SoundType
    {
        Wav,
        Mpeg,
    }

    /// <summary>
    /// The streaming root joined with <paramref name="path"/>, behind "file://" except on Android; null (after an
    /// error line) for a path that is rooted or leaves the streaming folder.
    /// </summary>
    public static string? GetFullPath(string path)
    {
        string? joined = StreamingFiles.FullPath(path);
        if (joined is null)
        {
            return null;
        }
        return App.Platform == AppPlatform.Android ? joined : "file://" + joined;
    }

    /// <summary>Loads a PNG or JPEG picture as a texture kept for drawing only, named after <paramref name="path"/>.</summary>
    public static IEnumerator LoadTexture(string path, Action<Texture?> callback, TextureFilterMode filterMode, TextureWrapMode wrapMode)
    {
        string? extension = Path.GetExtension(path);
        if (string.IsNullOrWhiteSpace(extension))
        {
            Fail(path, " failed. The extension is required.", callback);
            yield break;
        }
        if (!IsPicture(extension))
        {
            Fail(path, " failed. The extension is not supported (Required: PNG, JPG or JPEG).", callback);
            yield break;
        }

        StreamingFileRequest request = StreamingFiles.ReadAsync(path);
        yield return request;
        if (request.Bytes is not { } bytes)
        {
            Fail(path, " failed with Error: " + request.Error, callback);
            yield break;
        }
        Texture? texture = TextureDecoder.Decode(path, bytes, readable: false);
        if (texture is null)
        {
            Fail(path, " failed with Error: the picture could not be decoded", callback);
            yield break;
        }
        texture.Name = path;
        texture.FilterMode = filterMode;
        texture.WrapMode = wrapMode;
        callback(texture);
    }

    /// <summary>Loads a WAV or MP3 sound as a clip named after <paramref name="path"/>.</summary>
    public static IEnumerator LoadAudioClip(string path, Action<AudioClip?> callback)
    {
        string? extension = Path.GetExtension(path);
        if (string.IsNullOrWhiteSpace(extension))
        {
            Fail(path, " failed. The extension is required.", callback);
            yield break;
        }
        SoundType type;
        if (extension.Contains(".wav", StringComparison.OrdinalIgnoreCase))
        {
            type = SoundType.Wav;
        }
        else if (extension.Equals(".mp3", StringComparison.OrdinalIgnoreCase))
        {
            type = SoundType.Mpeg;
        }
        else if (extension.Contains(".mp", StringComparison.OrdinalIgnoreCase))
        {
            // Only MP3 is decoded among the MPEG kinds.
            Fail(path, " failed. The extension is not supported (MPEG sounds must be MP3).", callback);
            yield break;
        }
        else
        {
            Fail(path, " failed. The extension is not supported (must be MPEG or WAV).", callback);
            yield break;
        }

        StreamingFileRequest request = StreamingFiles.ReadAsync(path);
        yield return request;
        if (request.Bytes is not { } bytes)
        {
            Fail(path, " failed with Error: " + request.Error, callback);
            yield break;
        }
        AudioClip? clip;
        using (var data = new MemoryStream(bytes, writable: false))
        {
            clip = AudioClipLoader.Decode(DecoderFileName(path, type), data, clipName: path);
        }
        if (clip is null)
        {
            Fail(path, " failed with Error: the sound could not be decoded", callback);
            yield break;
        }
        callback(clip);
    }

    private static bool IsPicture(string extension) =>
        extension.Equals(".png", StringComparison.OrdinalIgnoreCase)
        || extension.Equals(".jpeg", StringComparison.OrdinalIgnoreCase)
        || extension.Equals(".jpg", StringComparison.OrdinalIgnoreCase);

    // The decoder chooses by extension: give it the one of the sound type decided here.
    private static string DecoderFileName(string path, SoundType type)
    {
        string wanted = type == SoundType.Wav ? ".wav" : ".mp3";
        return Path.GetExtension(path).Equals(wanted, StringComparison.OrdinalIgnoreCase) ? path : Path.ChangeExtension(path, wanted);
    }

    private static void Fail<T>(string path, string reason, Action<T?> callback)
        where T : class
    {
        Log.Error(TAG + path + reason);
        callback(null);
    }
}
