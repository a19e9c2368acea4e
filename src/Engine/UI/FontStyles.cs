using System;

namespace Engine.UI;

/// <summary>
/// Font-style flags of a text label, combinable. Bold, italic, underline, strikethrough and the two letter cases
/// change what is drawn; the other flags are kept for the game to read but draw as normal text.
/// </summary>
[Flags]
public enum FontStyles
{
    /// <summary>Plain text.</summary>
    Normal = 0,
    /// <summary>Bold.</summary>
    Bold = 1,
    /// <summary>Italic.</summary>
    Italic = 2,
    /// <summary>A line under each line of text.</summary>
    Underline = 4,
    /// <summary>Shown in lower case.</summary>
    LowerCase = 8,
    /// <summary>Shown in upper case.</summary>
    UpperCase = 16,
    /// <summary>Small capitals (kept, drawn as normal).</summary>
    SmallCaps = 32,
    /// <summary>A line through each line of text.</summary>
    Strikethrough = 64,
    /// <summary>Superscript (kept, drawn as normal).</summary>
    Superscript = 128,
    /// <summary>Subscript (kept, drawn as normal).</summary>
    Subscript = 256,
    /// <summary>Highlight (kept, drawn as normal).</summary>
    Highlight = 512,
}
