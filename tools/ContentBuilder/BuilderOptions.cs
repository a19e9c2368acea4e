/*
 * Turns the builder's command line into one object that does not change afterwards. Parse starts
 * from defaults below the repository root, goes through the arguments once from left to right and
 * lets each option replace its default, so the last of a repeated option wins. Options with a
 * value take it from the next argument through Value, which moves the loop's index forward. Wrong
 * input ends in an ArgumentException.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace ContentBuilder;

/// <summary>Command-line options of the builder; every folder defaults to its place in the repository.</summary>
internal sealed class BuilderOptions
{
    /// <summary>
    /// Not settable from the command line: it is the folder given to Parse, from which the default
    /// folders are derived.
    /// </summary>
    public required string RepositoryRoot { get; init; }
    public required string WordsFolder { get; init; }
    public required string LettersFolder { get; init; }
    public required string PicturesFolder { get; init; }
    public required string ContentFolder { get; init; }
    public required string CacheFolder { get; init; }
    public required string ManifestFile { get; init; }
    /// <summary>
    /// Parse sets this itself, so the default here serves only objects made in another way.
    /// </summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;
    public bool Force { get; init; }
    /// <summary>
    /// Skipping means that existing files are kept and no new ones are made; the matching programs
    /// are then not required either.
    /// </summary>
    public bool SkipPictures { get; init; }
    public bool SkipSounds { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>
    /// Written by hand, so a new option or a changed default in Parse has to be repeated here.
    /// </summary>
    public const string Usage =
        "Usage: dotnet run --project tools/ContentBuilder -- [options]\n" +
        "  --words DIR      word lists (concepts.tsv and <locale>.tsv); default tools/ContentBuilder/words\n" +
        "  --letters DIR    letter sound tables (<language>.tsv); default tools/ContentBuilder/letters\n" +
        "  --pictures DIR   the project's own pictures (<name>.svg, named local:<name> in concepts.tsv); default tools/ContentBuilder/pictures\n" +
        "  --content DIR    output folder holding Resources/ and StreamingAssets/; default content\n" +
        "  --cache DIR      npm packages and temporary files; default tools/ContentBuilder/build-cache\n" +
        "  --manifest FILE  record of what each output was made from; default tools/ContentBuilder/build-manifest.json\n" +
        "  --jobs N         parallel picture and sound jobs; default the number of cores\n" +
        "  --force          remake every output even when its inputs did not change\n" +
        "  --no-pictures    leave pictures as they are\n" +
        "  --no-sounds      leave sounds as they are\n";

    /// <summary>
    /// Only reads the arguments: no folder is created or checked for existence here.
    /// </summary>
    public static BuilderOptions Parse(IReadOnlyList<string> args, string repositoryRoot)
    {
        string builderFolder = Path.Combine(repositoryRoot, "tools", "ContentBuilder");
        string words = Path.Combine(builderFolder, "words");
        string letters = Path.Combine(builderFolder, "letters");
        string pictures = Path.Combine(builderFolder, "pictures");
        string content = Path.Combine(repositoryRoot, "content");
        string cache = Path.Combine(builderFolder, "build-cache");
        string manifest = Path.Combine(builderFolder, "build-manifest.json");
        int jobs = Environment.ProcessorCount;
        bool force = false, noPictures = false, noSounds = false, help = false;

        // The index may also move inside the body, because an option with a value uses up two
        // arguments.
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                // A relative folder given here is resolved against the current directory, while
                // the defaults stand below the repository root.
                case "--words": words = FullPath(args, ref i); break;
                case "--letters": letters = FullPath(args, ref i); break;
                case "--pictures": pictures = FullPath(args, ref i); break;
                case "--content": content = FullPath(args, ref i); break;
                case "--cache": cache = FullPath(args, ref i); break;
                case "--manifest": manifest = FullPath(args, ref i); break;
                case "--jobs":
                    // TryParse sets jobs to 0 when the text is not a number, but the exception
                    // follows at once, so that 0 never reaches the options. Both "0" and "many"
                    // are refused.
                    if (!int.TryParse(Value(args, ref i), out jobs) || jobs < 1)
                        throw new ArgumentException("--jobs needs a positive whole number");
                    break;
                case "--force": force = true; break;
                case "--no-pictures": noPictures = true; break;
                case "--no-sounds": noSounds = true; break;
                // Help is only noted; the remaining arguments are still read, so an unknown option
                // after it still throws.
                case "-h":
                case "--help": help = true; break;
                default: throw new ArgumentException($"Unknown option: {arg}");
            }
        }

        return new BuilderOptions
        {
            RepositoryRoot = repositoryRoot,
            WordsFolder = words,
            LettersFolder = letters,
            PicturesFolder = pictures,
            ContentFolder = content,
            CacheFolder = cache,
            ManifestFile = manifest,
            Jobs = jobs,
            Force = force,
            SkipPictures = noPictures,
            SkipSounds = noSounds,
            ShowHelp = help,
        };
    }

    /// <summary>
    /// Returns the argument after the option and leaves i on it. With "--jobs 4" at index 0, i
    /// becomes 1, "4" is returned and the loop goes on at index 2. An option that comes last has no
    /// value and throws, naming that option.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count)
            throw new ArgumentException($"{args[i]} needs a value");
        i++;
        return args[i];
    }

    private static string FullPath(IReadOnlyList<string> args, ref int i) => Path.GetFullPath(Value(args, ref i));
}
