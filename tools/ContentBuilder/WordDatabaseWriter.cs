using System.Collections.Generic;

namespace ContentBuilder;

/// <summary>Builds a locale's word database: one JSON object from word id to its stored text, in word-list order.</summary>
internal static class WordDatabaseWriter
{
    public static byte[] Build(IEnumerable<SelectedWord> words) => ContentJson.Build(writer =>
    {
        writer.WriteStartObject();
        foreach (SelectedWord word in words)
            writer.WriteString(word.Id, word.DatabaseValue);
        writer.WriteEndObject();
    });
}
