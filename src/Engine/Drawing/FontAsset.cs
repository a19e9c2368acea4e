using System;
using Engine.Objects;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A font loaded from a TrueType or OpenType file, with optional bold and italic faces of the same family.</summary>
public sealed class FontAsset : PlatformObject, IDisposable
{
    /// <summary>Wraps a typeface; the asset owns it and disposes it.</summary>
    public FontAsset(SKTypeface typeface, string name)
    {
        Typeface = typeface ?? throw new ArgumentNullException(nameof(typeface));
        Name = name;
    }

    /// <summary>The Skia typeface.</summary>
    public SKTypeface Typeface { get; }

    /// <summary>The family name stored in the font file.</summary>
    public string FamilyName => Typeface.FamilyName;

    /// <summary>The face used for bold text; without one, bold is drawn by thickening this face.</summary>
    public FontAsset? BoldFace { get; set; }

    /// <summary>The face used for italic text; without one, italic is drawn by slanting this face.</summary>
    public FontAsset? ItalicFace { get; set; }

    /// <summary>True once <see cref="Dispose"/> has run.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>True when the font has a glyph for every character of the text.</summary>
    public bool HasCharacters(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var font = new SKFont(Typeface);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!font.ContainsGlyph(rune.Value))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Releases the typeface (not the bold and italic faces, which are assets of their own).</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        Typeface.Dispose();
        MarkDestroyed();
    }
}
