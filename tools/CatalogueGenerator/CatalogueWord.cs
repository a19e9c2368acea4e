namespace CatalogueGenerator;

/// <summary>
/// One type argument of the catalogue: the word that stands for it in class names, its C# spelling, the namespace
/// to import for it (none for built-in types) and how summaries describe it.
/// </summary>
public sealed record CatalogueWord(string Word, string CSharpType, string? Namespace, string Description);
