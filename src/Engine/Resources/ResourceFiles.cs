/*
 * Maps a resource path to its files on disk, and a folder back to the resource paths below it, by
 * reading the directories at each call and keeping no state. Both methods return an empty list,
 * never null, when there is no resources folder or the directory does not exist. A path that
 * ContentPath.Resolve refuses gives an empty list too, but also logs an error.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Engine.Content;
using Engine.Logging;

namespace Engine.Resources;

/// <summary>Finds the files behind resource paths under the content's "Resources" folder.</summary>
internal static class ResourceFiles
{
    /// <summary>The files whose name without extension is the path's last part, by extension in ordinal order.</summary>
    public static List<ResourceFile> Find(string resourcePath)
    {
        var files = new List<ResourceFile>();
        if (ContentLocation.ResourcesFolder is not { } folder)
        {
            return files;
        }
        string? full = ContentPath.Resolve(folder, resourcePath, out string? refusal);
        if (full is null)
        {
            Log.Error($"[Resources] Refused the resource path '{resourcePath}': {refusal}.");
            return files;
        }
        string? directory = Path.GetDirectoryName(full);
        string name = Path.GetFileName(full);
        if (directory is null || !Directory.Exists(directory))
        {
            return files;
        }
        foreach (string file in Directory.EnumerateFiles(directory))
        {
            // The comparison is case-sensitive and drops just the last extension: "Letters"
            // matches "Letters.json" and "Letters.png", but not "letters.json" or
            // "Letters.en.json".
            if (string.Equals(Path.GetFileNameWithoutExtension(file), name, StringComparison.Ordinal))
            {
                files.Add(new ResourceFile(resourcePath, file, Path.GetExtension(file)));
            }
        }
        // Directory enumeration promises no order, so sorting keeps the result stable: ".json"
        // comes before ".png".
        files.Sort((a, b) => string.CompareOrdinal(a.Extension, b.Extension));
        return files;
    }

    /// <summary>The distinct resource paths of every file in a folder and its subfolders, in ordinal order.</summary>
    public static List<string> PathsUnder(string folderPath)
    {
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        if (ContentLocation.ResourcesFolder is not { } root)
        {
            return new List<string>();
        }
        string trimmed = folderPath.TrimEnd('/');
        string? refusal = null;
        // An empty path, or one of slashes alone, means the whole resources folder and skips
        // Resolve.
        string? folder = trimmed.Length == 0 ? Path.GetFullPath(root) : ContentPath.Resolve(root, trimmed, out refusal);
        if (folder is null)
        {
            Log.Error($"[Resources] Refused the resource folder '{folderPath}': {refusal}.");
            return new List<string>();
        }
        if (!Directory.Exists(folder))
        {
            return new List<string>();
        }
        string rootFull = Path.GetFullPath(root);
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(rootFull, file).Replace(Path.DirectorySeparatorChar, '/');
            string extension = Path.GetExtension(relative);
            if (extension.Length > 0)
            {
                // "Decks/Letters.json" becomes "Decks/Letters"; the set merges it with the path
                // from "Decks/Letters.png".
                paths.Add(relative[..^extension.Length]);
            }
        }
        return new List<string>(paths);
    }
}
