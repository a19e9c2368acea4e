using System;
using System.IO;

namespace Engine.Content;

/// <summary>
/// Where the game's content folder is: the folder named "content" that holds "Resources/". It is set
/// explicitly, or named by the environment variable LETTERGAME_CONTENT, or found by looking upwards from
/// the application's folder and then from the current folder.
/// </summary>
public static class ContentLocation
{
    /// <summary>The environment variable that names the content folder.</summary>
    public const string EnvironmentVariable = "LETTERGAME_CONTENT";

    /// <summary>The name of the content folder looked for.</summary>
    public const string FolderName = "content";

    /// <summary>The folder of read-only resources inside the content folder.</summary>
    public const string ResourcesFolderName = "Resources";

    /// <summary>The folder of streaming files inside the content folder.</summary>
    public const string StreamingFolderName = "StreamingAssets";

    private static string? s_explicitRoot;
    private static string? s_foundRoot;

    /// <summary>Raised after <see cref="Root"/> was set, so that caches of the old content can be dropped.</summary>
    public static event Action? RootChanged;

    /// <summary>
    /// The content folder in use (a full path), or null when none is set or found. Setting a path (or null
    /// to go back to discovery) takes effect at once.
    /// </summary>
    public static string? Root
    {
        get
        {
            if (s_explicitRoot is not null)
            {
                return s_explicitRoot;
            }
            string? fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
            if (!string.IsNullOrWhiteSpace(fromEnvironment))
            {
                return Path.GetFullPath(fromEnvironment);
            }
            return s_foundRoot ??= Discover(AppContext.BaseDirectory, Directory.GetCurrentDirectory());
        }
        set
        {
            s_explicitRoot = string.IsNullOrWhiteSpace(value) ? null : Path.GetFullPath(value);
            s_foundRoot = null;
            RootChanged?.Invoke();
        }
    }

    /// <summary>The "Resources" folder of the content root, or null.</summary>
    public static string? ResourcesFolder => Root is { } root ? Path.Combine(root, ResourcesFolderName) : null;

    /// <summary>The "StreamingAssets" folder of the content root, or null.</summary>
    public static string? StreamingFolder => Root is { } root ? Path.Combine(root, StreamingFolderName) : null;

    /// <summary>
    /// The first folder named "content" holding "Resources/" found in a start folder or one of its parents,
    /// trying the start folders in order; null when there is none.
    /// </summary>
    public static string? Discover(params string[] startFolders)
    {
        foreach (string start in startFolders)
        {
            if (string.IsNullOrEmpty(start))
            {
                continue;
            }
            for (DirectoryInfo? folder = new(Path.GetFullPath(start)); folder is not null; folder = folder.Parent)
            {
                string candidate = Path.Combine(folder.FullName, FolderName);
                if (Directory.Exists(Path.Combine(candidate, ResourcesFolderName)))
                {
                    return candidate;
                }
                if (folder.Name == FolderName && Directory.Exists(Path.Combine(folder.FullName, ResourcesFolderName)))
                {
                    return folder.FullName;
                }
            }
        }
        return null;
    }
}
