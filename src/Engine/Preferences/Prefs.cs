using System;

namespace Engine.Preferences;

/// <summary>The platform's preference store. Every write is saved at once.</summary>
public static class Prefs
{
    /// <summary>The store in use; the host puts a durable file store here, tests an in-memory one.</summary>
    public static IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);
    /// <summary>The int under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    /// <summary>The float under the key, or the default.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    /// <summary>The text under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>Stores an int and saves.</summary>
    public static void SetInt(string key, int value) { Store.SetInt(Check(key), value); Store.Save(); }
    /// <summary>Stores a float and saves.</summary>
    public static void SetFloat(string key, float value) { Store.SetFloat(Check(key), value); Store.Save(); }
    /// <summary>Stores a text and saves; a null text is stored as the empty text.</summary>
    public static void SetString(string key, string? value) { Store.SetString(Check(key), value ?? string.Empty); Store.Save(); }
    /// <summary>Removes a key and saves.</summary>
    public static void DeleteKey(string key) { Store.DeleteKey(key); Store.Save(); }
    /// <summary>Removes every key and saves.</summary>
    public static void DeleteAll() { Store.DeleteAll(); Store.Save(); }
    /// <summary>Saves the store.</summary>
    public static void Save() => Store.Save();

    private static string Check(string key) => key ?? throw new ArgumentNullException(nameof(key));
}
