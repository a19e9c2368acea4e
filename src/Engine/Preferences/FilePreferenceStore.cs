using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine.Logging;

namespace Engine.Preferences;

/// <summary>
/// A durable preference store in a folder of the user's data. Each save writes a temporary file in the same
/// folder, flushes it to disk and renames it over "prefs.dat", keeping the previous good generation as
/// "prefs.prev.dat". Every file carries a checksum: a torn, truncated or zero-filled file falls back to the
/// newest intact one with a warning line; when none is intact the store starts empty with an error line and
/// the damaged files are kept (moved aside under a ".damaged-" name at the next save, never deleted).
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>The current file.</summary>
    public const string FileName = "prefs.dat";
    /// <summary>The previous generation.</summary>
    public const string PreviousFileName = "prefs.prev.dat";
    /// <summary>The file being written.</summary>
    public const string TemporaryFileName = "prefs.tmp";

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private long _generation;
    private bool _keepDamagedFiles;

    /// <summary>Opens the store kept in <paramref name="folder"/> (created at the first save) and reads it.</summary>
    public FilePreferenceStore(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        Folder = Path.GetFullPath(folder);
        Load();
    }

    /// <summary>The folder of the preference files.</summary>
    public string Folder { get; }

    /// <summary>The default folder of a product: the user's local application data, then the product name, then "prefs".</summary>
    public static string DefaultFolder(string productName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(productName);
        string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(data))
        {
            data = Path.Combine(AppContext.BaseDirectory, "userdata");
        }
        return Path.Combine(data, productName, "prefs");
    }

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int ? v.Number : defaultValue;

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue) =>
        _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    /// <inheritdoc />
    public string GetString(string key, string defaultValue) =>
        _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Text ? v.Text! : defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => _values[Checked(key)] = PreferenceValue.OfInt(value);

    /// <inheritdoc />
    public void SetFloat(string key, float value) => _values[Checked(key)] = PreferenceValue.OfFloat(value);

    /// <inheritdoc />
    public void SetString(string key, string value) => _values[Checked(key)] = PreferenceValue.OfText(value ?? string.Empty);

    /// <inheritdoc />
    public void DeleteKey(string key) => _values.Remove(key);

    /// <inheritdoc />
    public void DeleteAll() => _values.Clear();

    /// <summary>Writes the store durably; a failure is an error line and the values stay in memory for the next save.</summary>
    public void Save()
    {
        string current = PathOf(FileName);
        string temporary = PathOf(TemporaryFileName);
        try
        {
            Directory.CreateDirectory(Folder);
            if (_keepDamagedFiles)
            {
                MoveDamagedFilesAside();
                _keepDamagedFiles = false;
            }
            byte[] bytes = PreferenceFileFormat.Encode(_generation + 1, _values);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // Only an intact current file becomes the previous generation; a damaged one is simply replaced.
            if (ReadIntact(current, out _, out _, out _))
            {
                File.Move(current, PathOf(PreviousFileName), overwrite: true);
            }
            File.Move(temporary, current, overwrite: true);
            _generation++;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] Could not save the preferences to '{current}': {exception.Message}");
        }
    }

    private void Load()
    {
        string[] names = { FileName, TemporaryFileName, PreviousFileName };
        var problems = new List<string>();
        bool anyFile = false;
        string? chosen = null;
        Dictionary<string, PreferenceValue>? chosenValues = null;
        foreach (string name in names)
        {
            string path = PathOf(name);
            if (!File.Exists(path))
            {
                continue;
            }
            anyFile = true;
            if (!ReadIntact(path, out long generation, out Dictionary<string, PreferenceValue> values, out string reason))
            {
                problems.Add($"'{path}' {reason}");
                continue;
            }
            if (chosen is null || generation > _generation)
            {
                chosen = path;
                chosenValues = values;
                _generation = generation;
            }
        }
        if (chosenValues is not null)
        {
            foreach (KeyValuePair<string, PreferenceValue> pair in chosenValues)
            {
                _values[pair.Key] = pair.Value;
            }
        }
        ReportLoad(anyFile, chosen, problems);
    }

    private void ReportLoad(bool anyFile, string? chosen, List<string> problems)
    {
        string current = PathOf(FileName);
        if (chosen is null && anyFile)
        {
            _keepDamagedFiles = true;
            Log.Error($"[Prefs] No intact preference file in '{Folder}' ({string.Join("; ", problems)}); starting with no preferences. The damaged files are kept.");
        }
        else if (chosen is not null && chosen != current)
        {
            string why = File.Exists(current) ? problems.Find(p => p.StartsWith($"'{current}'", StringComparison.Ordinal)) ?? $"'{current}' is older" : $"'{current}' is missing";
            Log.Warning($"[Prefs] {why}; the preferences were read from the last good copy '{chosen}'.");
        }
    }

    private static bool ReadIntact(string path, out long generation, out Dictionary<string, PreferenceValue> values, out string reason)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                generation = 0;
                values = new Dictionary<string, PreferenceValue>();
                reason = "is missing";
                return false;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            generation = 0;
            values = new Dictionary<string, PreferenceValue>();
            reason = "cannot be read: " + exception.Message;
            return false;
        }
        bool intact = PreferenceFileFormat.TryDecode(bytes, out generation, out values, out reason);
        reason = "is damaged: " + reason;
        return intact;
    }

    private void MoveDamagedFilesAside()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        foreach (string name in new[] { FileName, PreviousFileName, TemporaryFileName })
        {
            string path = PathOf(name);
            if (!File.Exists(path))
            {
                continue;
            }
            string target = path + ".damaged-" + stamp;
            for (int n = 2; File.Exists(target); n++)
            {
                target = path + ".damaged-" + stamp + "-" + n;
            }
            File.Move(path, target);
            Log.Warning($"[Prefs] The damaged preference file '{path}' was kept as '{target}'.");
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    private static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key));
}
