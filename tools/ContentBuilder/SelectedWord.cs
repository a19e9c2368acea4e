namespace ContentBuilder;

/// <summary>A word that goes into a locale's database: its id, the spoken form, the stored lower-cased form, its levels and letter.</summary>
internal sealed record SelectedWord(string Id, string Spoken, string Stored, int WordLevel, int PhonoLevel, string Letter)
{
    /// <summary>The database value: the stored word, a separator and the two level digits.</summary>
    public string DatabaseValue => $"{Stored}{WordDatabaseFormat.Separator}{WordLevel}{PhonoLevel}";
}
