/*
 * Produces two in-memory files, the licence text as given and an attribution page filled from the
 * icon package's own metadata. Nothing is written to disk here: Build returns path and content
 * pairs, and throws before making either if the package's licence is not the expected one.
 */
using System.IO;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>Writes the emoji set's licence and the attribution it asks for beside the content.</summary>
internal static class IconLicence
{
    public const string Folder = "licenses/fluent-emoji-flat";

    /// <summary>Files (relative path, bytes) for the content folder, from the package's info.json and the kept licence text.</summary>
    public static (string Path, byte[] Bytes)[] Build(string packageFolder, string licenceText)
    {
        using JsonDocument info = JsonDocument.Parse(File.ReadAllText(Path.Combine(packageFolder, "info.json")));
        // The name, author and licence entries are all required: GetProperty throws when one is
        // missing, so no attribution is made with a gap in it.
        JsonElement root = info.RootElement;
        string name = root.GetProperty("name").GetString()!;
        string author = root.GetProperty("author").GetProperty("name").GetString()!;
        string authorUrl = root.GetProperty("author").GetProperty("url").GetString()!;
        string licence = root.GetProperty("license").GetProperty("spdx").GetString()!;
        // The attribution below states the MIT License in fixed words, so any other identifier
        // must stop the build; the comparison is exact.
        if (licence != "MIT")
            throw new ToolFailedException($"{IconPackage.Name} is now under {licence}, not MIT: check the licence before shipping it");

        // The pixel sizes and the Illustrations folder are plain text here, so they must be edited
        // by hand if the rendering or ContentPaths changes.
        string attribution =
            $"# {name}\n\n" +
            $"The word pictures under `StreamingAssets/Illustrations/` are made from \"{name}\" by {author}\n" +
            $"({authorUrl}), under the MIT License (the file `LICENSE` beside this one), except the project's\n" +
            "own drawings that `../README.md` lists.\n\n" +
            $"They come from the npm package `{IconPackage.Name}` version {IconPackage.Version} (the set in Iconify\n" +
            "JSON form) and were rendered from SVG to PNG at 1024 and 512 pixels with a reduced palette; the\n" +
            "drawings are otherwise unchanged.\n";
        return
        [
            ($"{Folder}/LICENSE", System.Text.Encoding.UTF8.GetBytes(licenceText)),
            ($"{Folder}/ATTRIBUTION.md", System.Text.Encoding.UTF8.GetBytes(attribution)),
        ];
    }
}
