namespace ContentBuilder;

/// <summary>One letter of the game as the letter data describes it.</summary>
/// <param name="Upper">The letter in upper case.</param>
/// <param name="Lower">The letter in lower case.</param>
/// <param name="AbcLetter">The name of its game letter value, such as "_a" or "_egne".</param>
/// <param name="SoundName">Base name of its sound resources: the value name without the underscore.</param>
/// <param name="Red">Red channel of its colour, 0 to 255.</param>
/// <param name="Green">Green channel of its colour, 0 to 255.</param>
/// <param name="Blue">Blue channel of its colour, 0 to 255.</param>
/// <param name="HideIfMinuscule">Left out of the menus while letters show in lower case.</param>
internal sealed record LetterSpec(
    string Upper, string Lower, string AbcLetter, string SoundName, byte Red, byte Green, byte Blue, bool HideIfMinuscule);
