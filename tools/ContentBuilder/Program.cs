/*
 * Parses the options, runs the build and turns the outcome into an exit code: 2 for bad arguments
 * or a missing repository, 3 for a failed external tool, otherwise what the build returns. Other
 * exceptions are not caught here.
 */
using System;
using System.IO;
using System.Threading.Tasks;

namespace ContentBuilder;

internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        BuilderOptions options;
        try
        {
            // The root is searched inside the try, so running outside the repository also prints
            // the usage and returns 2, even when help was asked for.
            options = BuilderOptions.Parse(args, FindRepositoryRoot());
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.Write(BuilderOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Write(BuilderOptions.Usage);
            return 0;
        }

        try
        {
            return await new ContentBuild(options).RunAsync();
        }
        catch (ToolFailedException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
    }

    // The repository root is the nearest folder above the working folder that holds the solution.
    private static string FindRepositoryRoot()
    {
        // The parent of a drive or file system root is null, which ends the loop.
        for (string? folder = Directory.GetCurrentDirectory(); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "LetterGame.slnx")))
                return folder;
        }
        throw new ArgumentException("Run the builder inside the repository (no LetterGame.slnx found above this folder).");
    }
}
