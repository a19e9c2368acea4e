/*
 * Brings the catalogue's source files on disk in line with what Catalogue.Generate returns. The
 * root is the first argument or the nearest folder above the current one that holds the solution
 * file. Main first writes the files, noting each full path, and then deletes every other .cs file
 * below the catalogue folder, so a hand-written one placed there is lost.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace CatalogueGenerator;

/// <summary>Writes the catalogue into the repository and removes catalogue files that it no longer makes.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string root = args.Length > 0 ? Path.GetFullPath(args[0]) : FindRepositoryRoot(Directory.GetCurrentDirectory());
        IReadOnlyList<GeneratedFile> files = Catalogue.Generate();
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (GeneratedFile file in files)
        {
            string path = Path.Combine(root, file.RelativePath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Leaving equal files alone keeps their timestamps, so builds do not see them as
            // changed.
            if (!File.Exists(path) || File.ReadAllText(path) != file.Content)
            {
                File.WriteAllText(path, file.Content);
            }
            // Both sides use GetFullPath so that '/' and the platform's separator compare equal;
            // otherwise new files would be deleted below.
            written.Add(Path.GetFullPath(path));
        }
        int removed = 0;
        foreach (string path in Directory.EnumerateFiles(Path.Combine(root, Catalogue.FOLDER), "*.cs", SearchOption.AllDirectories))
        {
            if (!written.Contains(Path.GetFullPath(path)))
            {
                File.Delete(path);
                removed++;
            }
        }
        Console.WriteLine($"{files.Count} catalogue files in {Catalogue.FOLDER}, {removed} stale files removed.");
        return 0;
    }

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds LetterGame.slnx.</summary>
    public static string FindRepositoryRoot(string start)
    {
        // GetDirectoryName returns null at the drive root, which ends the search.
        for (string? folder = start; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "LetterGame.slnx")))
            {
                return folder;
            }
        }
        throw new ArgumentException("Run the generator inside the repository (no LetterGame.slnx found above this folder).");
    }
}
