using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>A locale the game ships words for: its name, espeak-ng voice, culture, letter table and letters in menu order.</summary>
/// <param name="Name">The game's locale name, such as "fr_BE".</param>
/// <param name="Voice">The espeak-ng voice that speaks it.</param>
/// <param name="Culture">The .NET culture whose rules lower-case its words.</param>
/// <param name="LetterSoundTable">The letter sound table (file name without extension) it shares with its language.</param>
/// <param name="Letters">The language's letters in upper case, in menu order.</param>
internal sealed record LocaleSpec(string Name, string Voice, string Culture, string LetterSoundTable, IReadOnlyList<string> Letters);
