using System;
using System.IO;

namespace ContentBuilder;

/// <summary>The project's own word pictures: SVG files in the builder's pictures folder, named in concepts.tsv as "local:&lt;name&gt;".</summary>
internal sealed class LocalPictures(string folder)
{
    public const string Prefix = "local:";

    public string Folder => folder;

    /// <summary>The picture name an icon column gives after the prefix, or null when the column names an emoji.</summary>
    public static string? NameOf(string icon) => icon.StartsWith(Prefix, StringComparison.Ordinal) ? icon[Prefix.Length..] : null;

    /// <summary>The picture's SVG text, or null when the name is no plain file name or the folder has no such picture.</summary>
    public string? ToSvg(string name)
    {
        if (!ContentId.IsValid(name))
            return null;
        string path = Path.Combine(folder, name + ".svg");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
