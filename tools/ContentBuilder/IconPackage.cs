/*
 * Keeps one pinned version of the icon package in a local npm folder and returns where it lies.
 * The version in the installed package.json decides everything: a match skips npm, and anything
 * else runs the install through ExternalTool and then checks the version again.
 */
using System;
using System.IO;
using System.Text.Json;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>The emoji set, installed from the npm registry into the builder's cache folder when it is not there yet.</summary>
internal static class IconPackage
{
    public const string Name = "@iconify-json/fluent-emoji-flat";
    public const string Version = "1.2.6";

    /// <summary>The package folder, installing the pinned version first when needed.</summary>
    public static async Task<string> EnsureInstalledAsync(string cacheFolder)
    {
        string prefix = Path.Combine(cacheFolder, "npm");
        // Mirrors the layout npm makes under its prefix, with the scope as a folder of its own; it
        // has to change together with Name.
        string folder = Path.Combine(prefix, "node_modules", "@iconify-json", "fluent-emoji-flat");
        if (InstalledVersion(folder) == Version)
            return folder;

        Directory.CreateDirectory(prefix);
        Console.WriteLine($"Installing {Name}@{Version} with npm into {prefix}");
        await ExternalTool.RunAsync("npm",
        [
            "install", "--prefix", prefix, "--no-audit", "--no-fund", "--no-save", "--cache", Path.Combine(cacheFolder, "npm-cache"),
            $"{Name}@{Version}",
        ]);
        // Read again from disk, so a zero exit from npm is not enough: the expected version must
        // really be in the folder that is returned.
        string? installed = InstalledVersion(folder);
        if (installed != Version)
            throw new ToolFailedException($"npm installed {Name} version {installed ?? "none"}, not {Version}");
        return folder;
    }

    /// <summary>
    /// Gives null when the manifest or its version entry is missing, which never equals Version and
    /// so leads to an install.
    /// </summary>
    private static string? InstalledVersion(string folder)
    {
        string manifest = Path.Combine(folder, "package.json");
        if (!File.Exists(manifest))
            return null;
        using JsonDocument package = JsonDocument.Parse(File.ReadAllText(manifest));
        return package.RootElement.TryGetProperty("version", out JsonElement version) ? version.GetString() : null;
    }
}
