/*
 * Pairs each shipped locale with its voice, culture, letter sound table and one of the letter
 * arrays. LocaleWords counts words per letter in the array's order, and WordSelector accepts a
 * word only when its first letter is in the array. Static fields are initialised from top to
 * bottom, so the letter arrays must stay above the shipped list; below it they would still be null
 * when the list is built.
 */
using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>The locales the builder makes words for, and those that ship none.</summary>
internal static class Locales
{
    /// <summary>
    /// Shared by every locale without a table of its own. Accented letters are separate characters
    /// to WordSelector, so with this table a French word such as "école" is left out.
    /// </summary>
    private static readonly string[] Latin =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z",
    ];

    /// <summary>
    /// Ñ is a letter of its own between N and O, so "ñu" counts for Ñ and not for N.
    /// </summary>
    private static readonly string[] Spanish =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "Ñ", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z",
    ];

    // The Nordic games step from P to R: Q is not among their letters.
    private static readonly string[] Swedish =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "R", "S", "T", "U", "V", "W", "X", "Y", "Z", "Å", "Ä", "Ö",
    ];

    /// <summary>
    /// The Swedish letters without Å, so a Finnish list word that begins with å is left out.
    /// </summary>
    private static readonly string[] Finnish =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "R", "S", "T", "U", "V", "W", "X", "Y", "Z", "Ä", "Ö",
    ];

    /// <summary>
    /// Serves both da_DK and no_NO, so a change here alters the two locales together. Å comes last
    /// here but first among the extra Swedish letters.
    /// </summary>
    private static readonly string[] DanishNorwegian =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "R", "S", "T", "U", "V", "W", "X", "Y", "Z", "Æ", "Ø", "Å",
    ];

    /// <summary>The shipped locales, in the order the builder reports them.</summary>
    public static readonly IReadOnlyList<LocaleSpec> Shipped =
    [
        new("fr_FR", "fr-fr", "fr-FR", "fr", Latin),
        new("fr_BE", "fr-be", "fr-BE", "fr", Latin),
        new("fr_CH", "fr-ch", "fr-CH", "fr", Latin),
        new("en_GB", "en-gb", "en-GB", "en", Latin),
        new("en_US", "en-us", "en-US", "en", Latin),
        new("es_ES", "es", "es-ES", "es", Spanish),
        new("de_DE", "de", "de-DE", "de", Latin),
        new("nl_NL", "nl", "nl-NL", "nl", Latin),
        new("nl_BE", "nl", "nl-BE", "nl", Latin),
        new("it_IT", "it", "it-IT", "it", Latin),
        new("pt_PT", "pt", "pt-PT", "pt", Latin),
        new("pt_BR", "pt-br", "pt-BR", "pt", Latin),
        new("sv_SE", "sv", "sv-SE", "sv", Swedish),
        new("da_DK", "da", "da-DK", "da", DanishNorwegian),
        new("pl_PL", "pl", "pl-PL", "pl", Latin),
        new("ca_ES", "ca", "ca-ES", "ca", Latin),
        new("eu_ES", "eu", "eu-ES", "eu", Latin),
        new("tr_TR", "tr", "tr-TR", "tr", Latin),
        new("fi_FI", "fi", "fi-FI", "fi", Finnish),
        new("no_NO", "nb", "nb-NO", "nb", DanishNorwegian),
    ];

    /// <summary>Locales of the game for which no word content is made.</summary>
    public static readonly IReadOnlyList<string> WithoutWords = ["br_FR", "ja_JP", "zh_CN", "ru_RU"];
}
