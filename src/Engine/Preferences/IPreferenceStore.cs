namespace Engine.Preferences;

/// <summary>A key-value store of int, float and text values behind <see cref="Prefs"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>True when the key holds a value of any kind.</summary>
    bool HasKey(string key);
    /// <summary>The int under the key, or the default when absent or of another kind.</summary>
    int GetInt(string key, int defaultValue);
    /// <summary>The float under the key, or the default when absent or of another kind.</summary>
    float GetFloat(string key, float defaultValue);
    /// <summary>The text under the key, or the default when absent or of another kind.</summary>
    string GetString(string key, string defaultValue);
    /// <summary>Stores an int.</summary>
    void SetInt(string key, int value);
    /// <summary>Stores a float.</summary>
    void SetFloat(string key, float value);
    /// <summary>Stores a text.</summary>
    void SetString(string key, string value);
    /// <summary>Removes one key.</summary>
    void DeleteKey(string key);
    /// <summary>Removes every key.</summary>
    void DeleteAll();
    /// <summary>Writes the store to its medium.</summary>
    void Save();
}
