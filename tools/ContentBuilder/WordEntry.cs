namespace ContentBuilder;

/// <summary>One word of a locale's list: concept id, the word as written, word level, phono level and what the voice reads, when not the word.</summary>
internal sealed record WordEntry(string Id, string Word, int WordLevel, int PhonoLevel, int LineNumber, string? SpokenAs = null)
{
    /// <summary>The text the voice reads for the word.</summary>
    public string SpokenText => SpokenAs ?? Word;
}
