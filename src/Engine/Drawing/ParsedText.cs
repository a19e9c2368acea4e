using System;
using System.Collections.Generic;
using System.Text;

namespace Engine.Drawing;

/// <summary>A text after markup: its characters (code points), the style of each, the styles and the link ids.</summary>
internal sealed class ParsedText
{
    /// <summary>The shown characters as code points.</summary>
    public List<int> CodePoints { get; } = new();

    /// <summary>For each character, its index in <see cref="Styles"/>.</summary>
    public List<int> StyleOfChar { get; } = new();

    /// <summary>The distinct styles.</summary>
    public List<TextCharStyle> Styles { get; } = new();

    /// <summary>The ids of the links, by link index.</summary>
    public List<string> LinkIds { get; } = new();

    /// <summary>The shown text without markup.</summary>
    public StringBuilder Plain { get; } = new();

    /// <summary>Empties every list.</summary>
    public void Clear()
    {
        CodePoints.Clear();
        StyleOfChar.Clear();
        Styles.Clear();
        LinkIds.Clear();
        Plain.Clear();
    }

    /// <summary>Appends one character in a style.</summary>
    public void Add(int codePoint, in TextCharStyle style)
    {
        CodePoints.Add(codePoint);
        StyleOfChar.Add(IndexOf(style));
        Span<char> utf16 = stackalloc char[2];
        Plain.Append(utf16[..new Rune(codePoint).EncodeToUtf16(utf16)]);
    }

    private int IndexOf(in TextCharStyle style)
    {
        for (var i = Styles.Count - 1; i >= 0; i--)
        {
            if (Styles[i] == style)
            {
                return i;
            }
        }
        Styles.Add(style);
        return Styles.Count - 1;
    }
}
