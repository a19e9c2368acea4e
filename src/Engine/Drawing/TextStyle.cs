using Engine.Maths;

namespace Engine.Drawing;

/// <summary>How a text is laid out: font, size in local units, alignment, colour, line spacing, wrapping and markup.</summary>
public readonly record struct TextStyle
{
    /// <summary>The font; without one nothing is laid out.</summary>
    public FontAsset? Font { get; init; }

    /// <summary>The font size (em height) in local units.</summary>
    public float Size { get; init; }

    /// <summary>Where the lines sit in the box.</summary>
    public TextAlignment Alignment { get; init; }

    /// <summary>The colour of text outside colour tags.</summary>
    public Color Color { get; init; }

    /// <summary>Multiplies the distance between baselines; zero or less means 1.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Break lines that are wider than the box at spaces (or inside a word longer than a line).</summary>
    public bool WordWrap { get; init; }

    /// <summary>Read the markup tags b, i, color, size and link; otherwise every character is shown as written.</summary>
    public bool RichText { get; init; }

    /// <summary>The whole text is bold.</summary>
    public bool Bold { get; init; }

    /// <summary>The whole text is italic.</summary>
    public bool Italic { get; init; }

    /// <summary>A style with the usual settings: top-left, wrapping, markup on.</summary>
    public static TextStyle Create(FontAsset font, float size, Color color, TextAlignment alignment = TextAlignment.TopLeft) =>
        new() { Font = font, Size = size, Color = color, Alignment = alignment, LineSpacing = 1f, WordWrap = true, RichText = true };
}
