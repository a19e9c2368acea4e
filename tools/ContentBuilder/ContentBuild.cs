/*
 * Runs the whole content build in a fixed order. RunAsync reads the concepts and finds their
 * pictures, selects words for each locale, makes pictures and sounds as jobs, and only then writes
 * the databases, since a word needs its media files to be listed. The manifest ties the steps
 * together: it decides which files are up to date, and files of the last run that nobody recorded
 * in this one are deleted near the end. Problems go into the shared report instead of stopping the
 * run. The result is the exit code.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>One run of the builder: word lists in, databases, pictures, sounds, letter data and the report out.</summary>
internal sealed class ContentBuild(BuilderOptions options)
{
    // Bump a version when the way its files are made changes, so that they are all remade.
    private const string PictureVersion = "picture-1";
    /// <summary>
    /// Part of the key of every speech job, so a new value makes the stored keys of all sounds
    /// differ.
    /// </summary>
    private const string SpeechVersion = "speech-2";
    /// <summary>
    /// The job loop maps 1024 to the plain picture path and any other size to the small one, so a
    /// third size would need a path of its own there.
    /// </summary>
    private static readonly int[] PictureSizes = [1024, 512];

    private readonly BuildReport _report = new();

    public async Task<int> RunAsync()
    {
        // Comes before any folder is created, so a missing program stops the run with nothing
        // changed.
        CheckTools();
        string scratch = Path.Combine(options.CacheFolder, "tmp");
        Directory.CreateDirectory(scratch);
        Directory.CreateDirectory(options.ContentFolder);
        BuildManifest manifest = BuildManifest.Load(options.ManifestFile, options.ContentFolder);
        var runner = new MediaJobRunner(manifest, options.ContentFolder, options.Jobs, options.Force);

        Console.WriteLine($"Word lists: {options.WordsFolder}");
        string conceptsFile = Path.Combine(options.WordsFolder, "concepts.tsv");
        // Exit code 2 stands for a missing concept list, 1 for media files that failed and 0 for a
        // run without failures.
        if (!File.Exists(conceptsFile))
        {
            Console.Error.WriteLine($"No concept list at {conceptsFile}");
            return 2;
        }
        Dictionary<string, Concept> concepts = ConceptListReader.Read(conceptsFile, _report.GeneralProblems);

        string iconFolder = await IconPackage.EnsureInstalledAsync(options.CacheFolder);
        IconSet icons = IconSet.Load(Path.Combine(iconFolder, "icons.json"));
        var ownPictures = new LocalPictures(options.PicturesFolder);
        var svgById = new Dictionary<string, string>();
        var ownPictureById = new Dictionary<string, string>();
        foreach (Concept concept in concepts.Values)
        {
            // A null name means that the icon is looked up in the icon package; otherwise it names
            // one of the project's own pictures.
            string? local = LocalPictures.NameOf(concept.Icon);
            string? svg = local is null ? icons.ToSvg(concept.Icon) : ownPictures.ToSvg(local);
            if (svg is not null)
            {
                // Only concepts with a picture get an entry. The keys are the ids that word
                // selection may use, and the picture jobs below index this dictionary without a
                // check.
                svgById[concept.Id] = svg;
                if (local is not null)
                    ownPictureById[concept.Id] = local;
            }
            else if (local is null)
                _report.GeneralProblems.Add($"concepts.tsv '{concept.Id}': icon '{concept.Icon}' is not in {IconPackage.Name}");
            else
                _report.GeneralProblems.Add($"concepts.tsv '{concept.Id}': no picture '{local}.svg' in {ownPictures.Folder}");
        }

        List<LocaleWords> locales = SelectWords(svgById.Keys.ToHashSet());
        _report.Locales.AddRange(locales);

        // Pictures of every concept that some locale uses.
        var usedIds = locales.SelectMany(l => l.Words).Select(w => w.Id).Distinct().Order(StringComparer.Ordinal).ToList();
        // Counts concepts and not files: 300 used ids would mean 600 picture jobs.
        _report.PictureCount = usedIds.Count;
        var pictureJobs = new List<MediaJob>();
        foreach (string id in usedIds)
        {
            string svg = svgById[id];
            foreach (int size in PictureSizes)
            {
                string path = size == 1024 ? ContentPaths.Picture(id) : ContentPaths.SmallPicture(id);
                // The key covers the version, the size and the SVG text, so a change in any of
                // them remakes the file. Size has to be in it because both pictures come from the
                // same SVG.
                pictureJobs.Add(new MediaJob(path, BuildManifest.Key(PictureVersion, size.ToString(), svg), async full =>
                {
                    byte[] png = PictureRenderer.RenderPng(svg, size);
                    await File.WriteAllBytesAsync(full, await PngOptimizer.OptimizeAsync(png, scratch));
                }));
            }
        }
        Console.WriteLine($"Pictures: {pictureJobs.Count} files");
        // The pictures are finished before the sounds start, and the availability checks further
        // down need both runs to be complete.
        await runner.RunAsync("pictures", pictureJobs, keepExisting: options.SkipPictures);

        // Spoken words and letters.
        var soundJobs = new List<MediaJob>();
        foreach (LocaleWords locale in locales)
        {
            // The path uses the word's id while the speech uses its spoken text, so a changed
            // spoken text gives a new key for the same file.
            foreach (SelectedWord word in locale.Words)
                soundJobs.Add(SpeechJob(ContentPaths.WordSound(locale.Locale.Name, word.Id), locale.Locale.Voice, word.Spoken,
                    SpeechRenderer.Input.Text, scratch));
            soundJobs.AddRange(LetterSoundJobs(locale.Locale, scratch));
        }
        Console.WriteLine($"Sounds: {soundJobs.Count} files");
        await runner.RunAsync("sounds", soundJobs, keepExisting: options.SkipSounds);

        // A word goes into its database only with its sound and both pictures.
        foreach (LocaleWords locale in locales)
        {
            // Loops over a copy because Remove takes words out of the list during the loop.
            foreach (SelectedWord word in locale.Words.ToList())
            {
                string[] needed =
                [
                    ContentPaths.WordSound(locale.Locale.Name, word.Id), ContentPaths.Picture(word.Id), ContentPaths.SmallPicture(word.Id),
                ];
                // Only the first missing file is looked for, as one is enough to drop the word and
                // gives a single problem line.
                string? missing = needed.FirstOrDefault(p => !runner.IsAvailable(p));
                if (missing is not null)
                {
                    // A file can be unavailable without a recorded failure, in which case why
                    // stays null and the text says "missing".
                    runner.Failures.TryGetValue(missing, out string? why);
                    locale.Remove(word, $"{missing} could not be made: {why ?? "missing"}");
                }
            }
            // Has to follow the loop above, so that the database holds only the words that are
            // left.
            WriteData(manifest, ContentPaths.WordDatabase(locale.Locale.Name), WordDatabaseWriter.Build(locale.Words));
        }
        foreach (LocaleWords locale in locales)
        {
            // A letter counts as missing when either its name or its sound is unavailable. Unlike
            // words, such letters are only reported and stay in the language.
            var missingLetters = locale.Locale.Letters
                .Select(l => Letters.FindByUpper(l)!)
                .Where(l => !runner.IsAvailable(ContentPaths.LetterName(locale.Locale.Name, l.SoundName)) ||
                            !runner.IsAvailable(ContentPaths.LetterSound(locale.Locale.Name, l.SoundName)))
                .Select(l => l.Upper)
                .ToList();
            _report.MissingLetterSounds[locale.Locale.Name] = missingLetters;
        }

        string licenceText = await File.ReadAllTextAsync(Path.Combine(options.RepositoryRoot, "tools", "ContentBuilder", "licenses", "fluent-emoji-flat", "LICENSE"));
        foreach ((string path, byte[] bytes) in IconLicence.Build(iconFolder, licenceText))
            WriteData(manifest, path, bytes);
        // Lists only those of the project's own pictures that a selected word uses, in the order
        // of the sorted ids.
        WriteData(manifest, LicenceReadme.Path,
            LicenceReadme.Build(usedIds.Where(ownPictureById.ContainsKey).Select(id => (id, ownPictureById[id])).ToList()));
        WriteData(manifest, ContentPaths.LetterInfos, LetterDataWriter.BuildLetterInfos(Letters.All));
        WriteData(manifest, ContentPaths.LanguageInfos, LetterDataWriter.BuildLanguageInfos(locales.Select(l => l.Locale)));

        // Must come after every recorded write, because a file of the previous run that is not
        // recorded by now is deleted. A new output has to be written above this line.
        List<string> removed = manifest.RemoveStale();
        if (removed.Count > 0)
            Console.WriteLine($"Removed {removed.Count} files the builder no longer makes");
        manifest.Save(options.ManifestFile);
        // Written after the manifest is saved and not recorded in it, so the stale-file removal
        // does not track the report.
        WriteData(manifest, ContentPaths.Report, _report.ToJson(), record: false);
        Directory.Delete(scratch, recursive: true);

        // Added after the JSON is written, which holds no problems anyway; the console text below
        // shows them.
        foreach ((string path, string why) in runner.Failures.OrderBy(f => f.Key, StringComparer.Ordinal))
            _report.GeneralProblems.Add($"{path}: {why}");
        // Measured after the stale files are gone and the report is written, so the total matches
        // what is left on disk.
        _report.TotalBytes = FolderSize(options.ContentFolder);
        Console.WriteLine(_report.ToText());
        Console.WriteLine($"Made {runner.Made} files, {runner.UpToDate} were up to date.");
        // The limit is 125,829,120 bytes. It only prints a warning and does not change the exit
        // code.
        if (_report.TotalBytes > 120L * 1024 * 1024)
            Console.WriteLine("Warning: the content is larger than 120 MB.");
        return runner.Failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Goes through the shipped locales and leaves out those without a word list, which are noted
    /// in the report and get no jobs or database.
    /// </summary>
    private List<LocaleWords> SelectWords(IReadOnlySet<string> pictured)
    {
        var locales = new List<LocaleWords>();
        foreach (LocaleSpec locale in Locales.Shipped)
        {
            string file = Path.Combine(options.WordsFolder, locale.Name + ".tsv");
            if (!File.Exists(file))
            {
                _report.LocalesWithoutList.Add(locale.Name);
                continue;
            }
            var problems = new List<string>();
            List<WordEntry> entries = WordListReader.Read(file, problems);
            LocaleWords words = WordSelector.Select(locale, entries, pictured);
            // Puts the problems from reading the file ahead of those found while selecting words.
            words.Problems.InsertRange(0, problems);
            locales.Add(words);
        }
        return locales;
    }

    /// <summary>
    /// An iterator, so the table is read and its problems are reported only when the caller
    /// enumerates the result.
    /// </summary>
    private IEnumerable<MediaJob> LetterSoundJobs(LocaleSpec locale, string scratch)
    {
        string table = Path.Combine(options.LettersFolder, locale.LetterSoundTable + ".tsv");
        var problems = new List<string>();
        Dictionary<string, LetterSound> sounds = File.Exists(table) ? LetterSoundTable.Read(table, problems) : [];
        if (!File.Exists(table))
            problems.Add($"no letter sound table {table}");
        // Locales can name the same sound table, which is then read once for each; the filter
        // keeps its problems from being listed again.
        _report.GeneralProblems.AddRange(problems.Distinct().Where(p => !_report.GeneralProblems.Contains(p)));

        foreach (string upper in locale.Letters)
        {
            LetterSpec letter = Letters.FindByUpper(upper)!;
            // A letter without a row gets no jobs here and shows up later among the missing letter
            // sounds, unless files for it are already available.
            if (!sounds.TryGetValue(upper, out LetterSound? sound))
                continue;
            // The name is spoken from SSML and the sound from phoneme text, each as a job of its
            // own, so one can fail or be remade without the other.
            yield return SpeechJob(ContentPaths.LetterName(locale.Name, letter.SoundName), locale.Voice,
                SpeechRenderer.LetterNameSsml(sound.NameText), SpeechRenderer.Input.Ssml, scratch);
            yield return SpeechJob(ContentPaths.LetterSound(locale.Name, letter.SoundName), locale.Voice,
                SpeechRenderer.PhonemeText(sound.Phonemes), SpeechRenderer.Input.Text, scratch);
        }
    }

    /// <summary>
    /// The key holds everything that shapes the speech: version, voice, kind of input and text. The
    /// kind matters because the same text is read differently as SSML. The path is left out, since
    /// the manifest stores keys by path.
    /// </summary>
    private static MediaJob SpeechJob(string path, string voice, string text, SpeechRenderer.Input input, string scratch) =>
        new(path, BuildManifest.Key(SpeechVersion, voice, input.ToString(), text),
            full => SpeechRenderer.RenderAsync(voice, text, input, full, scratch, Serial(path)));

    // A stable Ogg stream serial per file, so that remaking a file from the same input gives the same bytes.
    private static int Serial(string path) =>
        BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0) & int.MaxValue;

    /// <summary>
    /// Writes only when the bytes differ, so unchanged files keep their timestamps. Recording
    /// happens in both cases, as an unchanged file would otherwise count as stale and be deleted.
    /// </summary>
    private void WriteData(BuildManifest manifest, string relativePath, byte[] bytes, bool record = true)
    {
        string full = Path.Combine(options.ContentFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (!File.Exists(full) || !File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(full, bytes);
        if (record)
            manifest.Record(relativePath, BuildManifest.Key(Convert.ToHexString(SHA256.HashData(bytes))));
    }

    /// <summary>
    /// npm is needed on every run, because the icon package is ensured even when pictures are
    /// skipped. The other programs are asked for only when their kind of output is to be made.
    /// </summary>
    private void CheckTools()
    {
        var needed = new List<string> { "npm" };
        if (!options.SkipPictures)
            needed.Add("pngquant");
        if (!options.SkipSounds)
            needed.AddRange(["espeak-ng", "sox", "soxi", "oggenc"]);
        List<string> missing = needed.Where(t => !ExternalTool.IsOnPath(t)).ToList();
        if (missing.Count > 0)
            throw new ToolFailedException($"missing programs: {string.Join(", ", missing)}; run tools/ContentBuilder/install.sh");
    }

    /// <summary>
    /// Counts every file below the folder, including any that the builder did not write.
    /// </summary>
    private static long FolderSize(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
}
