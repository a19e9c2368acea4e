namespace Engine.Resources;

/// <summary>One file found for a resource path.</summary>
/// <param name="ResourcePath">The resource path, '/' separated, without extension ("Decks/Letters").</param>
/// <param name="FullPath">The file's full path on disk.</param>
/// <param name="Extension">The file's extension with its dot (".json").</param>
public readonly record struct ResourceFile(string ResourcePath, string FullPath, string Extension)
{
    /// <summary>The file's name relative to the content folder, for messages ("Resources/Decks/Letters.json").</summary>
    public string DisplayName => "Resources/" + ResourcePath + Extension;
}
