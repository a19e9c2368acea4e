namespace ContentBuilder;

/// <summary>A word concept: the id shared by every language and the emoji icon that pictures it.</summary>
internal sealed record Concept(string Id, string Icon);
