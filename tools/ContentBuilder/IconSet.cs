/*
 * Loads an icon collection from JSON into two lookup tables and renders single entries as SVG
 * text. Load and Parse differ only in where the JSON comes from; both go through the private
 * constructor, which copies out what it needs. ToSvg then follows aliases to a real icon while
 * gathering flips and turns, and Compose wraps the icon's body in the matching transforms.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>An icon set in Iconify JSON form: icons and aliases turned into standalone SVG documents.</summary>
internal sealed class IconSet
{
    private readonly Dictionary<string, JsonElement> _icons = [];
    private readonly Dictionary<string, JsonElement> _aliases = [];
    private readonly double _defaultWidth;
    private readonly double _defaultHeight;

    private IconSet(JsonDocument document)
    {
        JsonElement root = document.RootElement;
        // Set-wide sizes for icons that give none of their own, or 16 when the set gives none
        // either.
        _defaultWidth = Number(root, "width", 16);
        _defaultHeight = Number(root, "height", 16);
        // Clone detaches each element from the document, which Load and Parse dispose as soon as
        // the constructor returns; without it later reads would throw.
        foreach (JsonProperty icon in root.GetProperty("icons").EnumerateObject())
            _icons[icon.Name] = icon.Value.Clone();
        if (root.TryGetProperty("aliases", out JsonElement aliases))
        {
            foreach (JsonProperty alias in aliases.EnumerateObject())
                _aliases[alias.Name] = alias.Value.Clone();
        }
    }

    public static IconSet Load(string iconsJsonPath)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(iconsJsonPath));
        return new IconSet(document);
    }

    public static IconSet Parse(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        return new IconSet(document);
    }

    /// <summary>
    /// Tells only that the name is listed: an alias whose chain leads to no icon counts here, yet
    /// ToSvg returns null for it.
    /// </summary>
    public bool Contains(string name) => _icons.ContainsKey(name) || _aliases.ContainsKey(name);

    /// <summary>The icon as an SVG document, or null when the set has no such icon.</summary>
    public string? ToSvg(string name)
    {
        bool hFlip = false, vFlip = false;
        int rotate = 0;
        string current = name;
        // Aliases chain to a parent icon; their flips and turns add up.
        for (int depth = 0; depth < 16; depth++)
        {
            if (_icons.TryGetValue(current, out JsonElement icon))
            {
                // Flips combine by exclusive or, so a flip on the alias and another on its icon
                // cancel out, while quarter turns are summed.
                hFlip ^= Flag(icon, "hFlip");
                vFlip ^= Flag(icon, "vFlip");
                rotate += (int)Number(icon, "rotate", 0);
                return Compose(icon, hFlip, vFlip, rotate);
            }
            if (!_aliases.TryGetValue(current, out JsonElement alias) || !alias.TryGetProperty("parent", out JsonElement parent))
                return null;
            hFlip ^= Flag(alias, "hFlip");
            vFlip ^= Flag(alias, "vFlip");
            rotate += (int)Number(alias, "rotate", 0);
            current = parent.GetString() ?? string.Empty;
        }
        return null;
    }

    private string Compose(JsonElement icon, bool hFlip, bool vFlip, int rotate)
    {
        double left = Number(icon, "left", 0);
        double top = Number(icon, "top", 0);
        double width = Number(icon, "width", _defaultWidth);
        double height = Number(icon, "height", _defaultHeight);
        string body = icon.GetProperty("body").GetString() ?? string.Empty;

        // Mirroring both ways equals a half turn, so it becomes two quarter turns: rotate 1 with
        // both flips gives 3, written as 270 degrees.
        if (hFlip && vFlip)
        {
            rotate += 2;
            hFlip = vFlip = false;
        }
        // SVG applies the rightmost transform first, so the drawing is flipped and then turned;
        // swapping the order would change the result for odd quarter turns.
        var transforms = new List<string>();
        double cx = left + width / 2, cy = top + height / 2;
        if (rotate % 4 != 0)
            transforms.Add($"rotate({F(90 * (rotate % 4))} {F(cx)} {F(cy)})");
        // Scaling by -1 mirrors about x = 0, and the shift brings the drawing back into its box:
        // with left 0 and width 32, x = 0 lands on 32 and x = 32 on 0.
        if (hFlip)
            transforms.Add($"translate({F(2 * left + width)} 0) scale(-1 1)");
        if (vFlip)
            transforms.Add($"translate(0 {F(2 * top + height)}) scale(1 -1)");
        if (transforms.Count > 0)
            body = $"<g transform=\"{string.Join(' ', transforms)}\">{body}</g>";

        return "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" " +
               $"width=\"{F(width)}\" height=\"{F(height)}\" viewBox=\"{F(left)} {F(top)} {F(width)} {F(height)}\">" +
               body + "</svg>";
    }

    /// <summary>
    /// The invariant culture keeps a point as decimal mark; a comma, as in "0,5", would be read as
    /// two numbers in SVG.
    /// </summary>
    private static string F(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The kind is checked first because GetDouble throws on other kinds; a quoted "32" therefore
    /// yields the fallback.
    /// </summary>
    private static double Number(JsonElement element, string name, double fallback) =>
        element.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.Number ? value.GetDouble() : fallback;

    private static bool Flag(JsonElement element, string name) =>
        element.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.True;
}
