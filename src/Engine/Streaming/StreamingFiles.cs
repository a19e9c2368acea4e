using System;
using System.IO;
using Engine.Content;
using Engine.Logging;
using Engine.Resources;
using Engine.Scheduling;

namespace Engine.Streaming;

/// <summary>
/// Read-only files shipped under content/StreamingAssets/, read by a relative path with '/' separators.
/// A rooted path, a '\', or ".." that would leave the folder is refused with an error line.
/// </summary>
public static class StreamingFiles
{
    /// <summary>The streaming folder (content/StreamingAssets), or null when there is no content folder.</summary>
    public static string? Root => ContentLocation.StreamingFolder;

    /// <summary>The full path of a file of the streaming folder, or null (after an error line) for a refused path.</summary>
    public static string? FullPath(string relativePath) => Resolve(relativePath, out string? error) ?? Refused(error);

    /// <summary>True when the file exists; false also for a refused path (after its error line).</summary>
    public static bool Exists(string relativePath) => FullPath(relativePath) is { } full && File.Exists(full);

    /// <summary>The bytes of a streaming file, or null after an error line when it is refused, missing or unreadable.</summary>
    public static byte[]? ReadBytes(string relativePath)
    {
        byte[]? bytes = Read(relativePath, out string? error, out bool refused);
        if (bytes is null && !refused)
        {
            Log.Error(error!);
        }
        return bytes;
    }

    /// <summary>The UTF-8 text of a streaming file, or null after an error line.</summary>
    public static string? ReadText(string relativePath) =>
        ReadBytes(relativePath) is { } bytes ? ContentText.Decode(bytes) : null;

    /// <summary>
    /// Starts reading a streaming file; the request completes on the main thread at the next frame with its
    /// bytes, or with <see cref="StreamingFileRequest.Error"/> set (a refused path also logs an error line;
    /// a missing file is only reported through the request).
    /// </summary>
    public static StreamingFileRequest ReadAsync(string relativePath)
    {
        var request = new StreamingFileRequest(relativePath);
        FrameQueue.Post(() =>
        {
            byte[]? bytes = Read(relativePath, out string? error, out _);
            request.Finish(bytes, error);
        });
        return request;
    }

    /// <summary>
    /// The streaming file as a <typeparamref name="T"/>, decoded by the loaders <see cref="Resources.Resources"/> uses
    /// (textures, sprites, fonts, audio clips, text and data assets), chosen by the file's extension. Each call
    /// decodes the file again; nothing is cached. Null after one error line when the path is refused, the file
    /// is missing or damaged, or no loader makes a <typeparamref name="T"/> from its extension; null quietly when a
    /// data-asset file holds another type.
    /// </summary>
    public static T? Load<T>(string relativePath) where T : class => Load(relativePath, typeof(T)) as T;

    /// <summary>The streaming file as a <paramref name="type"/>, as <see cref="Load{T}"/> reads it.</summary>
    public static object? Load(string relativePath, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (FullPath(relativePath) is not { } full || !CanLoad(relativePath, type) || ReadBytes(relativePath) is not { } bytes)
        {
            return null;
        }
        string extension = Path.GetExtension(relativePath);
        var file = new ResourceFile(relativePath[..^extension.Length], full, extension, ResourceFile.StreamingFolder);
        return Resources.Resources.DecodeUncached(file, bytes, type);
    }

    /// <summary>
    /// Starts <see cref="Load{T}"/>; the request completes on the main thread at the next frame, with
    /// <see cref="ResourceRequest{T}.Asset"/> set or null after the same error lines.
    /// </summary>
    public static ResourceRequest<T> LoadAsync<T>(string relativePath) where T : class
    {
        var request = new ResourceRequest<T>(relativePath);
        FrameQueue.Post(() => request.Finish(Load<T>(relativePath)));
        return request;
    }

    private static bool CanLoad(string relativePath, Type type)
    {
        string extension = Path.GetExtension(relativePath);
        if (extension.Length > 0 && Resources.Resources.CanDecode(type, extension))
        {
            return true;
        }
        Log.Error($"[StreamingFiles] '{relativePath}' cannot be read as {type.Name}: no loader for '{extension}' files.");
        return false;
    }

    private static byte[]? Read(string relativePath, out string? error, out bool refused)
    {
        string? full = Resolve(relativePath, out error);
        refused = full is null;
        if (full is null)
        {
            Refused(error);
            return null;
        }
        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception is FileNotFoundException or DirectoryNotFoundException
                ? $"[StreamingFiles] No streaming file '{relativePath}'."
                : $"[StreamingFiles] Could not read '{relativePath}': {exception.Message}";
            return null;
        }
    }

    private static string? Resolve(string relativePath, out string? error)
    {
        if (Root is not { } root)
        {
            error = $"[StreamingFiles] Refused '{relativePath}': there is no content folder.";
            return null;
        }
        string? full = ContentPath.Resolve(root, relativePath, out string? refusal);
        error = full is null ? $"[StreamingFiles] Refused '{relativePath}': {refusal}." : null;
        return full;
    }

    private static string? Refused(string? error)
    {
        Log.Error(error!);
        return null;
    }
}
