namespace ContentBuilder;

/// <summary>Constants of the word database files.</summary>
internal static class WordDatabaseFormat
{
    /// <summary>The character between a word and its two level digits.</summary>
    public const char Separator = '_';

    /// <summary>Resource folder of the databases.</summary>
    public const string Folder = "00_DB";

    /// <summary>Fewest words a letter should have.</summary>
    public const int MinWordsPerLetter = 4;

    /// <summary>Most words a letter may have.</summary>
    public const int MaxWordsPerLetter = 10;

    /// <summary>File name of a locale's database under <see cref="Folder"/>.</summary>
    public static string FileName(string locale) => $"Text_{locale}.json";
}
