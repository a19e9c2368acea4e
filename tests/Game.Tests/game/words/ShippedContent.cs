/*
 * Gives tests access to the real content folder in the source tree, through parsed JSON data and
 * paths to word, sound and picture files. Find is the way in: it walks up from the test's output
 * folder and builds the object with its root paths. Languages, LetterInfos and Report read their
 * file anew on each call and return collections that do not depend on the closed JSON document.
 * The path methods only put names together and do not check that a file exists.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;

namespace Game.Tests.Words;

/// <summary>The committed content folder and the letter, language and report files in it.</summary>
internal sealed class ShippedContent
{
    private ShippedContent(string root)
    {
        Root = root;
        Resources = Path.Combine(root, "Resources");
        StreamingAssets = Path.Combine(root, "StreamingAssets");
    }

    public string Root { get; }
    public string Resources { get; }
    public string StreamingAssets { get; }

    /// <summary>The content folder found above the test's output folder.</summary>
    public static ShippedContent Find()
    {
        // Goes up one folder at a time and ends when GetDirectoryName returns null above the root.
        // If the base directory ends with a separator, the first step removes just that separator,
        // which costs one harmless extra round.
        for (string? folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            // Looks for the Resources subfolder too, so a folder that merely has the name content
            // is passed over. The nearest match wins.
            if (Directory.Exists(Path.Combine(folder, "content", "Resources")))
                return new ShippedContent(Path.Combine(folder, "content"));
        }
        throw new DirectoryNotFoundException("No content/Resources folder above " + AppContext.BaseDirectory);
    }

    /// <summary>Locale name to its letters in menu order, from the language data.</summary>
    public List<(string Locale, List<string> Letters)> Languages()
    {
        using JsonDocument document = ReadJson(Path.Combine(Resources, "Letters", "LanguageInfos.json"));
        // Only strings are taken from the document, so the list stays valid after it is disposed.
        // A missing key throws, which makes a broken data file fail the test at once.
        var languages = new List<(string, List<string>)>();
        foreach (JsonElement info in document.RootElement.GetProperty("_infos").EnumerateArray())
        {
            var letters = new List<string>();
            foreach (JsonElement letter in info.GetProperty("_letters").EnumerateArray())
                letters.Add(letter.GetString()!);
            languages.Add((info.GetProperty("_identifier").GetString()!, letters));
        }
        return languages;
    }

    /// <summary>The letter data entries by upper-case letter.</summary>
    public Dictionary<string, JsonElement> LetterInfos()
    {
        using JsonDocument document = ReadJson(Path.Combine(Resources, "Letters", "LetterInfos.json"));
        var infos = new Dictionary<string, JsonElement>();
        // Clone is needed because a JsonElement cannot be used once its document is disposed. If a
        // letter occurs twice, TryAdd keeps the first entry without an error.
        foreach (JsonElement info in document.RootElement.GetProperty("_infos").EnumerateArray())
            infos.TryAdd(info.GetProperty("_letter").GetString()!, info.Clone());
        return infos;
    }

    /// <summary>The builder's report for each locale: words per letter and short letters.</summary>
    public Dictionary<string, LocaleReport> Report()
    {
        using JsonDocument document = ReadJson(Path.Combine(Root, "build-report.json"));
        var result = new Dictionary<string, LocaleReport>();
        foreach (JsonElement locale in document.RootElement.GetProperty("locales").EnumerateArray())
        {
            // Counts are set by key, so if a letter or a locale occurs twice in the report, the
            // later entry replaces the earlier one.
            var counts = new Dictionary<string, int>();
            foreach (JsonProperty letter in locale.GetProperty("wordsPerLetter").EnumerateObject())
                counts[letter.Name] = letter.Value.GetInt32();
            result[locale.GetProperty("locale").GetString()!] = new LocaleReport(
                counts, Strings(locale.GetProperty("shortLetters")));
        }
        return result;
    }

    /// <summary>What the builder's report says of one locale.</summary>
    public sealed record LocaleReport(Dictionary<string, int> WordsPerLetter, HashSet<string> ShortLetters);

    /// <summary>
    /// Collects the array into a set, so repeated letters count once and their order is lost.
    /// </summary>
    private static HashSet<string> Strings(JsonElement array)
    {
        var strings = new HashSet<string>();
        foreach (JsonElement item in array.EnumerateArray())
            strings.Add(item.GetString()!);
        return strings;
    }

    public string WordDatabasePath(string locale) => Path.Combine(Resources, "00_DB", $"Text_{locale}.json");

    /// <summary>
    /// The locale appears twice, as folder and as file ending: locale "fr" and name "a" give
    /// Sounds/fr/a_fr.ogg.
    /// </summary>
    public string SoundPath(string locale, string name) => Path.Combine(Resources, "Sounds", locale, $"{name}_{locale}.ogg");

    /// <summary>
    /// The suffix follows the id directly, so it must bring its own separator: id "12" and suffix
    /// "_x" give Illustrations/12/12_x.bytes.
    /// </summary>
    public string PicturePath(string id, string suffix) => Path.Combine(StreamingAssets, "Illustrations", id, $"{id}{suffix}.bytes");

    /// <summary>
    /// The caller owns the returned document and has to dispose it, as the three readers above do
    /// with using.
    /// </summary>
    private static JsonDocument ReadJson(string path) => JsonDocument.Parse(File.ReadAllText(path));
}
