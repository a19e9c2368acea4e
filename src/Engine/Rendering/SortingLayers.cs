using System;
using System.Collections.Generic;
using Engine.Logging;

namespace Engine.Rendering;

/// <summary>
/// The named sorting layers, in drawing order: a renderer on a later layer draws over every renderer of an earlier
/// one. "Default" always exists. Process-wide; <see cref="Reset"/> keeps only "Default".
/// </summary>
public static class SortingLayers
{
    /// <summary>The layer every renderer starts on.</summary>
    public const string DefaultName = "Default";

    private static readonly List<string> s_names = new() { DefaultName };

    /// <summary>Number of layers.</summary>
    public static int Count => s_names.Count;

    /// <summary>The name of the layer at a drawing position.</summary>
    public static string GetName(int value) => s_names[value];

    /// <summary>Replaces the layers by these names in drawing order; "Default" goes first when it is not listed.</summary>
    public static void Define(params string[] namesInOrder)
    {
        ArgumentNullException.ThrowIfNull(namesInOrder);
        var names = new List<string>(namesInOrder.Length + 1);
        foreach (string name in namesInOrder)
        {
            if (string.IsNullOrWhiteSpace(name))
            {
                throw new ArgumentException("A sorting layer needs a name.", nameof(namesInOrder));
            }
            if (names.Contains(name))
            {
                throw new ArgumentException($"The sorting layer '{name}' is listed twice.", nameof(namesInOrder));
            }
            names.Add(name);
        }
        if (!names.Contains(DefaultName))
        {
            names.Insert(0, DefaultName);
        }
        s_names.Clear();
        s_names.AddRange(names);
    }

    /// <summary>Adds a layer drawn after every existing one (or returns the existing one) and returns its drawing position.</summary>
    public static int Add(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new ArgumentException("A sorting layer needs a name.", nameof(name));
        }
        int existing = s_names.IndexOf(name);
        if (existing >= 0)
        {
            return existing;
        }
        s_names.Add(name);
        return s_names.Count - 1;
    }

    /// <summary>True when a layer has this name (ordinal).</summary>
    public static bool Contains(string? name) => name is not null && s_names.Contains(name);

    /// <summary>The drawing position of a layer, or -1 when no layer has this name.</summary>
    public static int ValueOf(string? name) => name is null ? -1 : s_names.IndexOf(name);

    /// <summary>The drawing position of a layer; an unknown name draws on "Default".</summary>
    internal static int DrawValueOf(string? name)
    {
        int value = ValueOf(name);
        return value < 0 ? 0 : value;
    }

    /// <summary>Logs a warning when a renderer is given a name that is no layer; it then draws on "Default".</summary>
    internal static void WarnIfUnknown(string? name, Objects.PlatformObject context)
    {
        if (!Contains(name))
        {
            Log.Warning($"No sorting layer is named '{name}'; '{context.Name}' draws on \"{DefaultName}\".", context);
        }
    }

    /// <summary>Keeps only "Default" (for tests).</summary>
    public static void Reset()
    {
        s_names.Clear();
        s_names.Add(DefaultName);
    }
}
