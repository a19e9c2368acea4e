namespace ContentBuilder;

/// <summary>One word of a locale's list: concept id, the word as written, word level and phono level.</summary>
internal sealed record WordEntry(string Id, string Word, int WordLevel, int PhonoLevel, int LineNumber);
