/*
 * Checks the content files found by ShippedContent against the rules the game and the builder rely
 * on. Two of the tests start from the word databases, which WordDatabaseFile parses: one compares
 * the word counts with the builder's report, the other follows each entry id to its sound and
 * picture files. Two more start from the letter data and check its fields and the letter sounds,
 * and one makes sure that locales without words stay that way. The tests mostly gather faults in a
 * list and assert once at the end, so one run shows them together. The file checks run in
 * parallel.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using NVorbis;
using SkiaSharp;
using Xunit;

namespace Game.Tests.Words;

/// <summary>Checks the committed content files: word databases, word sounds and pictures, letter sounds and letter data.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// Holds for a letter that is neither in LettersWithoutWords nor listed as short in the report;
    /// those need 0 and 1 words. The upper limit has no such exceptions.
    /// </summary>
    private const int MinWordsPerLetter = 4;
    private const int MaxWordsPerLetter = 10;
    /// <summary>
    /// These must appear neither as a word database nor in the language list, so a locale that
    /// gains words has to leave this array.
    /// </summary>
    private static readonly string[] LocalesWithoutWords = ["br_FR", "ja_JP", "zh_CN", "ru_RU"];

    // Letters no word of the language begins with: C, Q and V are foreign to Basque and Q, W and X to Turkish,
    // and Polish and Finnish write ks, Catalan i, where other languages write X or Y (ksylofon, ksylofoni, ioga).
    private static readonly Dictionary<string, string[]> LettersWithoutWords = new()
    {
        ["pl_PL"] = ["X"],
        ["ca_ES"] = ["Y"],
        ["eu_ES"] = ["C", "Q", "V"],
        ["tr_TR"] = ["Q", "W", "X"],
        ["fi_FI"] = ["X"],
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the content is looked up again for
    /// each and no state passes between tests.
    /// </summary>
    private readonly ShippedContent _content = ShippedContent.Find();

    [Fact]
    public void Every_shipped_locale_has_words_for_every_letter_of_its_language()
    {
        Dictionary<string, ShippedContent.LocaleReport> report = _content.Report();
        var faults = new List<string>();
        List<(string Locale, List<string> Letters)> languages = _content.Languages();
        Assert.NotEmpty(languages);

        // A locale without a database or a report entry gets one fault and is skipped, because the
        // checks below need both.
        foreach ((string locale, List<string> letters) in languages)
        {
            string path = _content.WordDatabasePath(locale);
            if (!File.Exists(path))
            {
                faults.Add($"{locale}: no word database");
                continue;
            }
            WordDatabaseFile database = WordDatabaseFile.Parse(File.ReadAllText(path));
            faults.AddRange(database.Faults.Select(f => $"{locale}: {f}"));
            if (!report.TryGetValue(locale, out ShippedContent.LocaleReport? reported))
            {
                faults.Add($"{locale}: not in the builder's report");
                continue;
            }
            foreach (string letter in letters)
            {
                // Matches on the first character alone, ignoring case, and passes over texts of
                // fewer than three characters, so a word like "ox" would not count towards the
                // limits.
                int count = database.WordsBeginningWith(letter).Count;
                // Short letters are those the report lists; only the letters above may have no word at all.
                int least = LettersWithoutWords.GetValueOrDefault(locale, []).Contains(letter) ? 0
                    : reported.ShortLetters.Contains(letter) ? 1
                    : MinWordsPerLetter;
                if (count < least || count > MaxWordsPerLetter)
                    faults.Add($"{locale} {letter}: {count} words (wanted {least} to {MaxWordsPerLetter})");
                // A letter the report lacks reads as -1, which no count can equal, so it becomes a
                // fault even when the database has no word for it either.
                if (reported.WordsPerLetter.GetValueOrDefault(letter, -1) != count)
                    faults.Add($"{locale} {letter}: {count} words, the report says {reported.WordsPerLetter.GetValueOrDefault(letter, -1)}");
            }
            foreach (WordDatabaseFile.Entry entry in database.Entries)
            {
                // The parser gives -1 for a level character that is not a digit and for values too
                // short to hold levels, so those entries are caught here too. Word levels start at
                // 1, while a phono level may be 0.
                if (entry.WordLevel is < 1 or > 3 || entry.PhonoLevel is < 0 or > 3)
                    faults.Add($"{locale} '{entry.Id}': levels {entry.WordLevel} and {entry.PhonoLevel}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Locales_without_words_ship_no_word_database()
    {
        foreach (string locale in LocalesWithoutWords)
        {
            Assert.False(File.Exists(_content.WordDatabasePath(locale)), locale);
            // Checks the language list as well as the file, since either alone could bring the
            // locale back into the game's content.
            Assert.DoesNotContain(_content.Languages(), l => l.Locale == locale);
        }
    }

    [Fact]
    public void Every_word_has_its_sound_and_both_square_pictures()
    {
        // The parallel checks below add to this from several threads, which a plain List does not
        // allow.
        var faults = new ConcurrentBag<string>();
        // Pictures belong to the id and not to a locale, so an id used by several locales has its
        // two pictures decoded only once. Sounds are listed per locale and id.
        var pictureIds = new HashSet<string>(StringComparer.Ordinal);
        var sounds = new List<(string Label, string Path)>();
        foreach ((string locale, _) in _content.Languages())
        {
            string path = _content.WordDatabasePath(locale);
            // The test of words per letter already reports a missing database as a fault.
            if (!File.Exists(path))
                continue;
            foreach (WordDatabaseFile.Entry entry in WordDatabaseFile.Parse(File.ReadAllText(path)).Entries)
            {
                sounds.Add(($"{locale} '{entry.Id}'", _content.SoundPath(locale, entry.Id)));
                pictureIds.Add(entry.Id);
            }
        }
        // Without this, content with no databases at all would give empty lists and the test would
        // pass without checking a file.
        Assert.NotEmpty(pictureIds);

        Parallel.ForEach(sounds, sound => CheckSound(sound.Label, sound.Path, faults));
        Parallel.ForEach(pictureIds, id =>
        {
            CheckPicture(_content.PicturePath(id, ""), 1024, faults);
            CheckPicture(_content.PicturePath(id, "_512"), 512, faults);
        });
        // A ConcurrentBag has no fixed order, so the faults are sorted to give the same message on
        // each run.
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    [Fact]
    public void Every_letter_of_every_shipped_locale_has_its_data_and_both_sounds()
    {
        Dictionary<string, JsonElement> letterInfos = _content.LetterInfos();
        var faults = new ConcurrentBag<string>();
        var sounds = new List<(string Label, string Path)>();
        foreach ((string locale, List<string> letters) in _content.Languages())
        {
            foreach (string letter in letters)
            {
                // The sound file names come from the letter data, so without it there is nothing
                // further to look for.
                if (!letterInfos.TryGetValue(letter, out JsonElement info))
                {
                    faults.Add($"{locale} {letter}: no letter data");
                    continue;
                }
                string soundName = info.GetProperty("_soundName").GetString()!;
                sounds.Add(($"{locale} {letter} name", _content.SoundPath(locale, soundName)));
                // The spoken name and the sound of a letter share one base name: a _soundName of
                // "x" would lead to the files for "x" and "x-son".
                sounds.Add(($"{locale} {letter} sound", _content.SoundPath(locale, soundName + "-son")));
            }
        }
        Parallel.ForEach(sounds, sound => CheckSound(sound.Label, sound.Path, faults));
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    [Fact]
    public void Letter_data_gives_every_letter_its_cases_game_letter_and_a_visible_colour()
    {
        Dictionary<string, JsonElement> letterInfos = _content.LetterInfos();
        var faults = new List<string>();
        foreach ((string letter, JsonElement info) in letterInfos)
        {
            string lower = info.GetProperty("_minusculeLetter").GetString()!;
            string abcLetter = info.GetProperty("_abcLetter").GetString()!;
            // The key is the upper-case letter, and the invariant culture keeps the result
            // independent of the machine's language, which matters for i under Turkish rules.
            if (lower.ToUpperInvariant() != letter)
                faults.Add($"{letter}: lower case '{lower}'");
            // The game letter is an underscore and the lower-case letter, so "A" needs "_a"; ñ may
            // also use "_egne".
            if (abcLetter != "_" + lower && !(lower == "ñ" && abcLetter == "_egne"))
                faults.Add($"{letter}: game letter '{abcLetter}'");
            JsonElement colour = info.GetProperty("_color");
            float r = colour.GetProperty("r").GetSingle(), g = colour.GetProperty("g").GetSingle();
            float b = colour.GetProperty("b").GetSingle(), a = colour.GetProperty("a").GetSingle();
            // The content check rejects a colour that is mostly transparent or dark on all three channels.
            if (a < 0.5f || (r < 0.5f && g < 0.5f && b < 0.5f))
                faults.Add($"{letter}: colour {r} {g} {b} {a}");
        }
        // An exact count, so adding or dropping a letter in the letter data means changing this
        // number too.
        Assert.Equal(32, letterInfos.Count);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Adds at most one fault for each file and is called from parallel loops, so it touches no
    /// shared state except the concurrent bag.
    /// </summary>
    private static void CheckSound(string label, string path, ConcurrentBag<string> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add($"{label}: no sound at {path}");
            return;
        }
        // The reader throws on data that is not Ogg Vorbis. Turning the listed exceptions into a
        // fault lets the remaining files be checked; an exception of another type still ends the
        // test.
        try
        {
            using var reader = new VorbisReader(path);
            if (reader.Channels != 1 || reader.SampleRate != 22050 || reader.TotalTime <= TimeSpan.Zero)
                faults.Add($"{label}: {reader.Channels} channels at {reader.SampleRate} Hz, {reader.TotalTime}");
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or InvalidOperationException)
        {
            faults.Add($"{label}: not an OGG Vorbis file ({e.Message})");
        }
    }

    private static void CheckPicture(string path, int size, ConcurrentBag<string> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add($"no picture at {path}");
            return;
        }
        using SKBitmap? bitmap = SKBitmap.Decode(path);
        // SKBitmap.Decode returns null for data it cannot read instead of throwing, and the using
        // declaration accepts that null.
        if (bitmap is null)
            faults.Add($"{path}: not a decodable picture");
        else if (bitmap.Width != size || bitmap.Height != size)
            faults.Add($"{path}: {bitmap.Width} x {bitmap.Height}, not {size} x {size}");
    }
}
