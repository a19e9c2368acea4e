namespace CatalogueGenerator;

/// <summary>One source file of the catalogue: its path below the repository root (with '/') and its text.</summary>
public sealed record GeneratedFile(string RelativePath, string Content);
