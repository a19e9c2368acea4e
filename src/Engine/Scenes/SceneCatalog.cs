using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>
/// The scenes of the build: each is a name and a builder that makes the scene's objects in code. Build
/// indices follow the order of registration, from 0.
/// </summary>
public static class SceneCatalog
{
    private static readonly List<(string Name, Action<Scene> Build)> s_entries = new();

    /// <summary>Number of registered scenes.</summary>
    public static int Count => s_entries.Count;

    /// <summary>Registers a scene builder and returns its build index; a name can be registered once.</summary>
    public static int Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"A scene named '{name}' is already registered.", nameof(name));
        }
        s_entries.Add((name, build));
        return s_entries.Count - 1;
    }

    /// <summary>Build index of the scene named <paramref name="name"/> (ordinal), or -1.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < s_entries.Count; i++)
        {
            if (string.Equals(s_entries[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Name of the scene at <paramref name="buildIndex"/>.</summary>
    public static string GetName(int buildIndex) => s_entries[buildIndex].Name;

    /// <summary>The builder at <paramref name="buildIndex"/>.</summary>
    internal static Action<Scene> GetBuilder(int buildIndex) => s_entries[buildIndex].Build;

    /// <summary>Forgets every registration (the runtime is being reset).</summary>
    internal static void Clear() => s_entries.Clear();
}
