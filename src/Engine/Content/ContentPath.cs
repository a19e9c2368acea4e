using System;
using System.IO;

namespace Engine.Content;

/// <summary>Joins a relative content path ('/' separated) to a base folder without ever leaving that folder.</summary>
public static class ContentPath
{
    /// <summary>
    /// The full path of <paramref name="relativePath"/> under <paramref name="baseFolder"/>, or null with the
    /// reason when the path is empty, rooted, uses '\', holds a NUL, or climbs out of the folder with "..".
    /// </summary>
    public static string? Resolve(string baseFolder, string? relativePath, out string? refusal)
    {
        refusal = Check(relativePath);
        if (refusal is not null)
        {
            return null;
        }
        string root = Path.GetFullPath(baseFolder);
        string full = Path.GetFullPath(Path.Combine(root, relativePath!.Replace('/', Path.DirectorySeparatorChar)));
        string rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            refusal = "it leaves its folder";
            return null;
        }
        return full;
    }

    private static string? Check(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return "it is empty";
        }
        if (path.Contains('\0', StringComparison.Ordinal))
        {
            return "it holds a NUL character";
        }
        if (path.Contains('\\', StringComparison.Ordinal))
        {
            return "it uses '\\' (paths use '/')";
        }
        if (path[0] == '/' || Path.IsPathRooted(path) || path.Length >= 2 && path[1] == ':')
        {
            return "it is rooted";
        }
        return null;
    }
}
