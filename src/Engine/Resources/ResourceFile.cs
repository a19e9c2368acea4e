namespace Engine.Resources;

/// <summary>One file found for a resource path, or a streaming file being decoded like one.</summary>
/// <param name="ResourcePath">The path, '/' separated, without extension ("Decks/Letters").</param>
/// <param name="FullPath">The file's full path on disk.</param>
/// <param name="Extension">The file's extension with its dot (".json").</param>
/// <param name="Folder">The content folder the path is relative to: "Resources" or "StreamingAssets".</param>
public readonly record struct ResourceFile(string ResourcePath, string FullPath, string Extension, string Folder = ResourceFile.ResourcesFolder)
{
    /// <summary>The folder of the resources loaded by path and shared.</summary>
    public const string ResourcesFolder = "Resources";

    /// <summary>The folder of the streaming files.</summary>
    public const string StreamingFolder = "StreamingAssets";

    /// <summary>True for a file of the resources folder (whose assets are cached and shared).</summary>
    public bool IsResource => Folder == ResourcesFolder;

    /// <summary>The file's name relative to the content folder, for messages ("Resources/Decks/Letters.json").</summary>
    public string DisplayName => Folder + "/" + ResourcePath + Extension;
}
