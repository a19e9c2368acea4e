namespace ContentBuilder;

/// <summary>How a letter is voiced in one language: the text spelled as its name and the phonemes of its sound.</summary>
internal sealed record LetterSound(string Letter, string Phonemes, string NameText);
