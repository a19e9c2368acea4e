/*
 * Collects the results of one builder run and turns them into two forms: a text for the console
 * and a JSON file for the content check. The build fills the lists and totals while it works, and
 * both methods only read them, so each shows what has been filled in by the time it is called. The
 * JSON holds just the counts and letters of each locale; problems, sizes and missing sounds appear
 * in the text alone.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace ContentBuilder;

/// <summary>The builder's report: per locale and letter the number of words, the short letters and what is missing.</summary>
internal sealed class BuildReport
{
    public List<string> GeneralProblems { get; } = [];
    public List<LocaleWords> Locales { get; } = [];
    /// <summary>
    /// Keyed by locale name, with upper-case letters as values. A locale with an empty list gets no
    /// line in the text.
    /// </summary>
    public Dictionary<string, List<string>> MissingLetterSounds { get; } = [];
    public List<string> LocalesWithoutList { get; } = [];
    /// <summary>
    /// Measured once the content files are written, so it has to be set before ToText but is not
    /// needed for ToJson.
    /// </summary>
    public long TotalBytes { get; set; }
    public int PictureCount { get; set; }

    public string ToText()
    {
        var text = new StringBuilder();
        text.AppendLine();
        text.AppendLine("Content report");
        text.AppendLine("==============");
        foreach (LocaleWords locale in Locales)
        {
            text.AppendLine();
            text.AppendLine($"{locale.Locale.Name}: {locale.Words.Count} words");
            // Goes through the letters of the locale's language and not through the counts, so
            // letters with no words show as 0 and the order is that of the language.
            text.AppendLine("  " + string.Join("  ", locale.Locale.Letters.Select(l => $"{l} {locale.CountByLetter[l]}")));
            List<string> shortLetters = locale.ShortLetters();
            if (shortLetters.Count > 0)
            {
                text.AppendLine($"  short (fewer than {WordDatabaseFormat.MinWordsPerLetter}): " +
                                string.Join(", ", shortLetters.Select(l => $"{l} ({locale.CountByLetter[l]})")));
            }
            // Listed apart from the short letters so that a letter without a single word stands
            // out.
            List<string> empty = locale.Locale.Letters.Where(l => locale.CountByLetter[l] == 0).ToList();
            if (empty.Count > 0)
                text.AppendLine("  NO WORDS AT ALL: " + string.Join(", ", empty));
            if (MissingLetterSounds.TryGetValue(locale.Locale.Name, out List<string>? sounds) && sounds.Count > 0)
                text.AppendLine("  letter sounds missing: " + string.Join(", ", sounds));
            foreach (string problem in locale.Problems)
                text.AppendLine("  - " + problem);
        }
        if (LocalesWithoutList.Count > 0)
            text.AppendLine().AppendLine("No word list (no content made): " + string.Join(", ", LocalesWithoutList));
        // The namespace is needed here because the plain name Locales means this class's own
        // property.
        text.AppendLine().AppendLine("No word content by design: " + string.Join(", ", ContentBuilder.Locales.WithoutWords));
        if (GeneralProblems.Count > 0)
        {
            text.AppendLine().AppendLine("Other problems:");
            foreach (string problem in GeneralProblems)
                text.AppendLine("  - " + problem);
        }
        text.AppendLine();
        text.AppendLine($"Pictures: {PictureCount} concepts, two sizes each");
        // Divides by 1024 twice, so 1,572,864 bytes show as 1.5 MiB, with the exact byte count
        // beside it.
        text.AppendLine($"Total content size: {TotalBytes / (1024.0 * 1024.0):F1} MiB ({TotalBytes:N0} bytes)");
        return text.ToString();
    }

    /// <summary>The report's machine-readable part, which the content check reads for the short letters.</summary>
    public byte[] ToJson() => ContentJson.Build(writer =>
    {
        writer.WriteStartObject();
        writer.WriteStartArray("locales");
        foreach (LocaleWords locale in Locales)
        {
            writer.WriteStartObject();
            writer.WriteString("locale", locale.Locale.Name);
            writer.WriteNumber("words", locale.Words.Count);
            writer.WriteStartObject("wordsPerLetter");
            // Writes zero counts too. The content test treats an absent letter as -1 and would
            // report a mismatch if they were left out.
            foreach (string letter in locale.Locale.Letters)
                writer.WriteNumber(letter, locale.CountByLetter[letter]);
            writer.WriteEndObject();
            writer.WriteStartArray("shortLetters");
            // The content test lets these letters have as little as one word instead of the usual
            // minimum, so what is listed here loosens that check.
            foreach (string letter in locale.ShortLetters())
                writer.WriteStringValue(letter);
            writer.WriteEndArray();
            writer.WriteStartArray("lettersWithoutWords");
            foreach (string letter in locale.Locale.Letters.Where(l => locale.CountByLetter[l] == 0))
                writer.WriteStringValue(letter);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteStartArray("withoutWords");
        foreach (string locale in ContentBuilder.Locales.WithoutWords)
            writer.WriteStringValue(locale);
        writer.WriteEndArray();
        writer.WriteEndObject();
    });
}
