namespace Engine.Scenes;

/// <summary>What a queued scene operation does.</summary>
internal enum SceneOperationKind
{
    Load,
    LoadAdditive,
    Unload,
    ReleaseAssets,
}
