using Engine.Routines;

namespace Engine.Scenes;

/// <summary>
/// A scene load or unload carried out at the end of a frame. A routine can yield it and code can await it;
/// <see cref="Failed"/> tells a refused operation (unknown scene, scene not loaded) from a done one.
/// </summary>
public sealed class SceneOperation : AsyncOperation
{
    internal SceneOperation(SceneOperationKind kind, int buildIndex, Scene? target)
    {
        Kind = kind;
        BuildIndex = buildIndex;
        Scene = target;
    }

    /// <summary>
    /// For a load: while false, the load waits at progress 0.9 and holds back the operations queued after it.
    /// True by default.
    /// </summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>The scene loaded or unloaded (null for a failed load or an asset release).</summary>
    public Scene? Scene { get; private set; }

    /// <summary>True when the operation was refused; it is then done at once.</summary>
    public bool Failed { get; private set; }

    internal SceneOperationKind Kind { get; }

    internal int BuildIndex { get; }

    internal void WaitForActivation() => Progress = 0.9f;

    internal void Succeed(Scene? scene)
    {
        Scene = scene;
        Complete();
    }

    internal void Fail()
    {
        Failed = true;
        Complete();
    }
}
