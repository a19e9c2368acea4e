using System;
using System.Collections.Generic;

namespace Engine.Application;

/// <summary>
/// The quality levels configured for the application, lowest first, and the level in use.
/// By default two levels, "Low" and "High", with "High" in use. Main thread only.
/// </summary>
public static class QualitySettings
{
    private static readonly string[] s_defaultNames = { "Low", "High" };
    private static string[] s_names = s_defaultNames;
    private static int s_level = s_defaultNames.Length - 1;

    /// <summary>Raised with the new level's index when <see cref="Level"/> changes.</summary>
    public static event Action<int>? LevelChanged;

    /// <summary>The names of the configured levels, lowest first.</summary>
    public static IReadOnlyList<string> Names => s_names;

    /// <summary>Number of configured levels.</summary>
    public static int LevelCount => s_names.Length;

    /// <summary>Index of the level in use; setting an index outside the configured levels throws.</summary>
    public static int Level
    {
        get => s_level;
        set
        {
            if (value < 0 || value >= s_names.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"There are {s_names.Length} quality levels.");
            }
            if (value == s_level)
            {
                return;
            }
            s_level = value;
            LevelChanged?.Invoke(value);
        }
    }

    /// <summary>Replaces the configured levels (at least one, names not empty) and uses the highest one.</summary>
    public static void Configure(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (names.Length == 0)
        {
            throw new ArgumentException("At least one quality level is needed.", nameof(names));
        }
        foreach (string name in names)
        {
            if (string.IsNullOrEmpty(name))
            {
                throw new ArgumentException("A quality level needs a name.", nameof(names));
            }
        }
        s_names = (string[])names.Clone();
        s_level = s_names.Length - 1;
    }

    /// <summary>Restores the two default levels with the highest in use (for tests). Subscribers stay.</summary>
    public static void Reset()
    {
        s_names = s_defaultNames;
        s_level = s_defaultNames.Length - 1;
    }
}
