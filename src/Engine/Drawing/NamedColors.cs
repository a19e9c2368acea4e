/*
 * Reads a colour from markup text, either as hexadecimal digits after '#' or as a name from a
 * fixed table. The first character alone decides the route, so a malformed '#' value is not tried
 * as a name. A failed parse returns false and leaves the default colour in the out value.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>Colour names accepted by the colour tag.</summary>
internal static class NamedColors
{
    /// <summary>
    /// Names match in any letter case. Note that green is the half-bright 0.5, and the full channel
    /// is called lime.
    /// </summary>
    private static readonly Dictionary<string, Color> s_colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new Color(0f, 0f, 0f),
        ["white"] = new Color(1f, 1f, 1f),
        ["red"] = new Color(1f, 0f, 0f),
        ["green"] = new Color(0f, 0.5f, 0f),
        ["lime"] = new Color(0f, 1f, 0f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["yellow"] = new Color(1f, 1f, 0f),
        ["cyan"] = new Color(0f, 1f, 1f),
        ["aqua"] = new Color(0f, 1f, 1f),
        ["magenta"] = new Color(1f, 0f, 1f),
        ["fuchsia"] = new Color(1f, 0f, 1f),
        ["orange"] = new Color(1f, 0.647f, 0f),
        ["purple"] = new Color(0.5f, 0f, 0.5f),
        ["brown"] = new Color(0.647f, 0.165f, 0.165f),
        ["grey"] = new Color(0.5f, 0.5f, 0.5f),
        ["gray"] = new Color(0.5f, 0.5f, 0.5f),
        ["silver"] = new Color(0.753f, 0.753f, 0.753f),
        ["maroon"] = new Color(0.5f, 0f, 0f),
        ["navy"] = new Color(0f, 0f, 0.5f),
        ["olive"] = new Color(0.5f, 0.5f, 0f),
        ["teal"] = new Color(0f, 0.5f, 0.5f),
        ["pink"] = new Color(1f, 0.753f, 0.796f),
        ["transparent"] = new Color(0f, 0f, 0f, 0f),
    };

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            return TryParseHex(value[1..], out color);
        }
        // Looks the span up without allocating a string. This needs a comparer that supports span
        // lookups, as the ordinal ones do; with another the call throws.
        return s_colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // Alpha starts at 255, so the forms without alpha digits come out opaque.
        Span<byte> channels = stackalloc byte[] { 0, 0, 0, 255 };
        // Three or four digits are one per channel, six or eight are two; any other length is
        // rejected.
        var digitsPerChannel = hex.Length is 3 or 4 ? 1 : hex.Length is 6 or 8 ? 2 : 0;
        if (digitsPerChannel == 0)
        {
            return false;
        }
        var count = hex.Length / digitsPerChannel;
        for (var i = 0; i < count; i++)
        {
            var value = 0;
            for (var d = 0; d < digitsPerChannel; d++)
            {
                var digit = HexDigit(hex[i * digitsPerChannel + d]);
                if (digit < 0)
                {
                    return false;
                }
                value = value * 16 + digit;
            }
            // Multiplying by 17 repeats a single digit: F is 15 * 17 = 255, the same as FF, and 8
            // gives 136, the same as 88.
            channels[i] = (byte)(digitsPerChannel == 1 ? value * 17 : value);
        }
        color = new Color32(channels[0], channels[1], channels[2], channels[3]).ToColor();
        return true;
    }

    /// <summary>
    /// Gives -1 for a character that is not a hexadecimal digit, which makes the caller reject the
    /// whole value.
    /// </summary>
    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}
