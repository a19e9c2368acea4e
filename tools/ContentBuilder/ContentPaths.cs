/*
 * Builds the relative path of each output from a word id, a letter's sound name or a locale, so
 * the naming rules sit in one place.
 */
namespace ContentBuilder;

/// <summary>Paths of the builder's outputs under the content folder, with '/' separators.</summary>
internal static class ContentPaths
{
    public static string Picture(string id) => $"StreamingAssets/Illustrations/{id}/{id}.bytes";
    public static string SmallPicture(string id) => $"StreamingAssets/Illustrations/{id}/{id}_512.bytes";
    /// <summary>
    /// Shares its pattern with LetterName: id "a" and sound name "a" in locale "fr" both give
    /// Resources/Sounds/fr/a_fr.ogg, and id "a-son" would meet LetterSound, which is why ContentId
    /// refuses such ids.
    /// </summary>
    public static string WordSound(string locale, string id) => $"Resources/Sounds/{locale}/{id}_{locale}.ogg";
    public static string LetterName(string locale, string soundName) => $"Resources/Sounds/{locale}/{soundName}_{locale}.ogg";
    public static string LetterSound(string locale, string soundName) => $"Resources/Sounds/{locale}/{soundName}-son_{locale}.ogg";
    public static string WordDatabase(string locale) => $"Resources/{WordDatabaseFormat.Folder}/{WordDatabaseFormat.FileName(locale)}";
    public static string LetterInfos => $"Resources/{LetterDataWriter.Folder}/{LetterDataWriter.LetterInfosName}.json";
    public static string LanguageInfos => $"Resources/{LetterDataWriter.Folder}/{LetterDataWriter.LanguageInfosName}.json";
    public const string Report = "build-report.json";
}
