/*
 * Turns marked-up text into styled code points in one pass from left to right. Parse resets the
 * shared state from the base style, then at each '<' asks TryApplyTag whether the span up to the
 * next '>' is a tag. If so, only the state changes; otherwise the character is added with the
 * style that Current reads from that state. Colour, size and link each have their own stack, and
 * bold and italic a depth count, so tags of different kinds may overlap without nesting.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>
/// Reads the markup of rich text: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB(AA)&gt; or &lt;color=name&gt;,
/// &lt;size=N&gt; or &lt;size=N%&gt;, &lt;link=id&gt;, each closed by its &lt;/tag&gt;. A tag that cannot be read is shown as written;
/// a closing tag with nothing open is dropped.
/// </summary>
internal sealed class RichTextParser
{
    private readonly List<Color> _colors = new();
    private readonly List<float> _sizes = new();
    private readonly List<int> _links = new();
    private int _bold;
    private int _italic;

    /// <summary>Fills <paramref name="result"/> with the characters of <paramref name="text"/> and their styles.</summary>
    public void Parse(string text, in TextStyle style, ParsedText result)
    {
        result.Clear();
        _colors.Clear();
        _sizes.Clear();
        _links.Clear();
        _bold = style.Bold ? 1 : 0;
        _italic = style.Italic ? 1 : 0;
        _colors.Add(style.Color);
        _sizes.Add(style.Size);
        // -1 stands for text outside a link.
        _links.Add(-1);

        var i = 0;
        while (i < text.Length)
        {
            if (style.RichText && text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // A refused tag adds only its '<' and scanning resumes one character later, so in
                // "<<b>" the first '<' is shown and "<b>" still takes effect.
                if (close > i && TryApplyTag(text.AsSpan(i + 1, close - i - 1), style, result))
                {
                    i = close + 1;
                    continue;
                }
            }
            // Rune joins a surrogate pair into one code point, so i moves by two UTF-16 units for
            // a pair and by one otherwise.
            var rune = Rune.GetRuneAt(text, i);
            result.Add(rune.Value, Current());
            i += rune.Utf16SequenceLength;
        }
    }

    private TextCharStyle Current() =>
        new(_sizes[^1], _colors[^1], _bold > 0, _italic > 0, _links[^1]);

    private bool TryApplyTag(ReadOnlySpan<char> tag, in TextStyle style, ParsedText result)
    {
        if (tag.Length == 0)
        {
            return false;
        }
        if (tag[0] == '/')
        {
            return TryClose(tag[1..]);
        }
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? ReadOnlySpan<char>.Empty : Unquote(tag[(equals + 1)..]);

        if (equals < 0)
        {
            if (Is(name, "b")) { _bold++; return true; }
            if (Is(name, "i")) { _italic++; return true; }
            return false;
        }
        if (Is(name, "color"))
        {
            if (!NamedColors.TryParse(value, out var color))
            {
                return false;
            }
            _colors.Add(color);
            return true;
        }
        if (Is(name, "size"))
        {
            // Percentages refer to the text's own size, not to the enclosing tag: with a base of
            // 20, 50% gives 10 even inside size=40.
            if (!TryParseSize(value, style.Size, out var size))
            {
                return false;
            }
            _sizes.Add(size);
            return true;
        }
        if (Is(name, "link"))
        {
            // Each opening tag gets a new index, even when its id repeats, and characters carry
            // that index instead of the id.
            result.LinkIds.Add(value.ToString());
            _links.Add(result.LinkIds.Count - 1);
            return true;
        }
        return false;
    }

    private bool TryClose(ReadOnlySpan<char> name)
    {
        if (Is(name, "b")) { _bold = Math.Max(0, _bold - 1); return true; }
        if (Is(name, "i")) { _italic = Math.Max(0, _italic - 1); return true; }
        if (Is(name, "color")) { Pop(_colors); return true; }
        if (Is(name, "size")) { Pop(_sizes); return true; }
        if (Is(name, "link")) { Pop(_links); return true; }
        return false;
    }

    private static void Pop<T>(List<T> stack)
    {
        // The bottom entry is the text's own style and stays.
        if (stack.Count > 1)
        {
            stack.RemoveAt(stack.Count - 1);
        }
    }

    private static bool TryParseSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        var percent = value.EndsWith("%");
        var number = percent ? value[..^1] : value;
        // Written as !(size > 0f), the test also refuses NaN; infinity, which an overflowing
        // number parses to, is refused too.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out size) || !(size > 0f) || float.IsInfinity(size))
        {
            return false;
        }
        if (percent)
        {
            size = baseSize * size / 100f;
        }
        return true;
    }

    /// <summary>
    /// Both ends must carry the same quote, and the length check keeps a lone quote from matching
    /// itself.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    private static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);
}
