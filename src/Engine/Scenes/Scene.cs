using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>A scene: a name, a build index (-1 for a scene made at run time) and its top-level objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>Index in the scene catalogue, or -1 for a scene made at run time.</summary>
    public int BuildIndex { get; }

    /// <summary>True from the start of its build until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Number of top-level objects.</summary>
    public int RootCount => Roots.Count;

    /// <summary>The top-level object at <paramref name="index"/>.</summary>
    public SceneObject GetRootObject(int index) => Roots[index];

    /// <summary>Replaces the content of <paramref name="results"/> by the top-level objects, in order.</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    internal List<SceneObject> Roots { get; } = new();

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({BuildIndex})";
}
