using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>
/// Remembers, for every file the builder wrote under the content folder, a key of what it was made from, so that a
/// new run remakes only what changed and removes the files it no longer makes.
/// </summary>
internal sealed class BuildManifest
{
    private readonly string _contentFolder;
    private readonly Dictionary<string, string> _previous;
    private readonly ConcurrentDictionary<string, string> _current = new(StringComparer.Ordinal);

    private BuildManifest(string contentFolder, Dictionary<string, string> previous)
    {
        _contentFolder = contentFolder;
        _previous = previous;
    }

    public static BuildManifest Load(string manifestFile, string contentFolder)
    {
        var previous = new Dictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(manifestFile))
        {
            Dictionary<string, string>? stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(manifestFile));
            if (stored is not null)
                previous = new Dictionary<string, string>(stored, StringComparer.Ordinal);
        }
        return new BuildManifest(contentFolder, previous);
    }

    /// <summary>A short key from the parts an output is made from.</summary>
    public static string Key(params string[] parts)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join("\u001f", parts)));
        return Convert.ToHexString(hash, 0, 12).ToLowerInvariant();
    }

    /// <summary>True when the file exists and was made from the same key; the file counts as made in this run.</summary>
    public bool IsUpToDate(string relativePath, string key, bool force)
    {
        bool current = !force && _previous.TryGetValue(relativePath, out string? old) && old == key &&
                       File.Exists(Path.Combine(_contentFolder, relativePath));
        if (current)
            _current[relativePath] = key;
        return current;
    }

    /// <summary>Keeps the file of the previous run as it is, when it exists.</summary>
    public bool Keep(string relativePath)
    {
        if (!File.Exists(Path.Combine(_contentFolder, relativePath)))
            return false;
        _current[relativePath] = _previous.TryGetValue(relativePath, out string? old) ? old : string.Empty;
        return true;
    }

    /// <summary>Records that the file was written from the key.</summary>
    public void Record(string relativePath, string key) => _current[relativePath] = key;

    /// <summary>Deletes the files of the previous run that this run did not make; returns their paths.</summary>
    public List<string> RemoveStale()
    {
        var removed = new List<string>();
        foreach (string path in _previous.Keys.Where(p => !_current.ContainsKey(p)).Order(StringComparer.Ordinal))
        {
            string full = Path.GetFullPath(Path.Combine(_contentFolder, path));
            if (!full.StartsWith(Path.GetFullPath(_contentFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            if (File.Exists(full))
            {
                File.Delete(full);
                removed.Add(path);
            }
            DeleteEmptyFolders(Path.GetDirectoryName(full)!);
        }
        return removed;
    }

    public void Save(string manifestFile)
    {
        var sorted = new SortedDictionary<string, string>(_current, StringComparer.Ordinal);
        string json = JsonSerializer.Serialize(sorted, new JsonSerializerOptions
        {
            WriteIndented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        File.WriteAllText(manifestFile, json + "\n");
    }

    private void DeleteEmptyFolders(string folder)
    {
        string root = Path.GetFullPath(_contentFolder);
        while (folder.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) &&
               Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Directory.Delete(folder);
            folder = Path.GetDirectoryName(folder)!;
        }
    }
}
