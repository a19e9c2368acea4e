using System.Collections.Generic;
using System.Text;

namespace ContentBuilder;

/// <summary>The README of the content's licence folder: where each word picture comes from.</summary>
internal static class LicenceReadme
{
    public const string Path = "licenses/README.md";

    /// <param name="ownPictures">The words whose pictures are the project's own drawings: word id and picture name, in order.</param>
    public static byte[] Build(IReadOnlyCollection<(string Id, string Picture)> ownPictures)
    {
        var text = new StringBuilder();
        text.Append("# Licences of the word content\n\n");
        text.Append("## Word pictures\n\n");
        text.Append("Most pictures under `StreamingAssets/Illustrations/` come from the Fluent Emoji Flat set (MIT License):\n");
        text.Append("see `fluent-emoji-flat/` for its licence and attribution.\n\n");
        if (ownPictures.Count == 0)
            return Encoding.UTF8.GetBytes(text.ToString());
        text.Append("The pictures of these words are the project's own drawings, made for the letter game and not taken\n");
        text.Append("from the emoji set or any other source; they belong to the project like the rest of its own files. Their\n");
        text.Append("SVG sources are kept in `tools/ContentBuilder/pictures/` of the repository:\n\n");
        foreach ((string id, string picture) in ownPictures)
            text.Append($"- `{id}`: `{picture}.svg`\n");
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
