/*
 * Keeps preferences as boxed objects in a dictionary, with the runtime type of each object serving
 * as its kind. A getter returns the stored value only when the key exists and the type matches, so
 * a key set as an int reads as the default through GetFloat. Save writes nothing and only raises a
 * counter.
 */
using System.Collections.Generic;

namespace Engine.Preferences;

/// <summary>A preference store kept in memory only, for tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>
    /// A setter replaces whatever kind the key held before, and null text becomes empty text.
    /// </summary>
    private readonly Dictionary<string, object> _values = new();

    /// <summary>Number of times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);
    /// <inheritdoc />
    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue) => _values.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;
    /// <inheritdoc />
    public string GetString(string key, string defaultValue) => _values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    /// <inheritdoc />
    public void SetInt(string key, int value) => _values[key] = value;
    /// <inheritdoc />
    public void SetFloat(string key, float value) => _values[key] = value;
    /// <inheritdoc />
    public void SetString(string key, string value) => _values[key] = value ?? string.Empty;
    /// <inheritdoc />
    public void DeleteKey(string key) => _values.Remove(key);
    /// <inheritdoc />
    public void DeleteAll() => _values.Clear();
    /// <inheritdoc />
    public void Save() => SaveCount++;
}
