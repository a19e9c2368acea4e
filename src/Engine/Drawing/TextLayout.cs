/*
 * Turns marked-up text into positioned glyph runs, line boxes and link rectangles. Update compares
 * its input with the last and, on a change, runs Layout, whose steps depend on their order: parse,
 * make fonts, measure, break, place, then build runs and link regions. The steps share _parsed and
 * buffers indexed by position: _fonts[k] belongs to _parsed.Styles[k], and _advances[i] to code
 * point i. Lines are ranges into those buffers plus metrics. Fonts and text blobs are native Skia
 * objects owned here, released before each layout and in Dispose.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Lays out a text inside a box: markup, line breaking, alignment, measuring and link regions. Coordinates are the
/// box's local space with y up; the box is usually centred on the owner's pivot. Re-lays out only when the text,
/// style or box change, so calling <see cref="Update"/> every frame costs a comparison.
/// </summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>
    /// Skia's y axis points down, so a negative skew leans the tops of the glyphs to the right, a
    /// quarter unit per unit of height.
    /// </summary>
    private const float SyntheticItalicSkew = -0.25f;

    private readonly RichTextParser _parser = new();
    private readonly ParsedText _parsed = new();
    private readonly List<SKFont> _fonts = new();
    private readonly List<TextLine> _lines = new();
    private readonly List<TextLine> _measureLines = new();
    private readonly List<TextLink> _links = new();
    private readonly List<TextGlyphRun> _runs = new();
    /// <summary>
    /// These buffers grow but do not shrink, so entries past the current count are left over from
    /// earlier texts; loops must stop at the count and not at Length.
    /// </summary>
    private ushort[] _glyphs = new ushort[64];
    private float[] _advances = new float[64];
    private SKPoint[] _positions = new SKPoint[64];
    /// <summary>
    /// False until the first Update and after Dispose, which forces a layout even if the input
    /// equals the stored values.
    /// </summary>
    private bool _laidOut;

    /// <summary>The text as last given, markup included.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>The style as last given.</summary>
    public TextStyle Style { get; private set; }

    /// <summary>The box as last given, in local units (y up).</summary>
    public Rect Box { get; private set; }

    /// <summary>The shown characters without markup.</summary>
    public string PlainText { get; private set; } = string.Empty;

    /// <summary>Number of laid-out lines.</summary>
    public int LineCount => _lines.Count;

    /// <summary>Width of the widest line when nothing wraps.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>Height of the lines as wrapped in the box's width.</summary>
    public float PreferredHeight { get; private set; }

    /// <summary>The local rectangle around all laid-out lines.</summary>
    public Rect ContentBounds { get; private set; }

    /// <summary>The links, in the order their tags open.</summary>
    public IReadOnlyList<TextLink> Links => _links;

    /// <summary>The glyph runs to paint, one per colour.</summary>
    internal ReadOnlySpan<TextGlyphRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Lays out the text when text, style or box differ from the last call; returns true when it did.</summary>
    public bool Update(string text, in TextStyle style, Rect box)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (_laidOut && style == Style && box == Box && string.Equals(text, Text, StringComparison.Ordinal))
        {
            return false;
        }
        Text = text;
        Style = style;
        Box = box;
        _laidOut = true;
        Layout();
        return true;
    }

    /// <summary>The index of the link under a local point, or -1.</summary>
    public int FindLinkIndex(Vector2 localPoint)
    {
        for (var i = 0; i < _links.Count; i++)
        {
            var regions = _links[i].Regions;
            for (var r = 0; r < regions.Count; r++)
            {
                if (regions[r].Contains(localPoint))
                {
                    return i;
                }
            }
        }
        return -1;
    }

    /// <summary>The id of the link under a local point, or null.</summary>
    public string? FindLinkId(Vector2 localPoint)
    {
        var index = FindLinkIndex(localPoint);
        return index < 0 ? null : _links[index].Id;
    }

    /// <summary>The shown characters of one line, trailing spaces included.</summary>
    public string GetLineText(int line)
    {
        var l = _lines[line];
        var builder = new StringBuilder();
        // The code points are read after Measure has changed them, so a tab comes back as a space;
        // the line break itself lies outside the range.
        for (var i = l.Start; i < l.End; i++)
        {
            builder.Append(char.ConvertFromUtf32(_parsed.CodePoints[i]));
        }
        return builder.ToString();
    }

    /// <summary>The local rectangle of one line (y up): its width without trailing spaces, from descent to ascent.</summary>
    public Rect GetLineBounds(int line)
    {
        var l = _lines[line];
        return new Rect(l.X, l.Baseline - l.Descent, l.Width, l.Ascent + l.Descent);
    }

    /// <summary>The baseline height of one line in local units (y up).</summary>
    public float GetBaseline(int line) => _lines[line].Baseline;

    /// <summary>Releases the glyph runs and fonts.</summary>
    public void Dispose()
    {
        ReleaseRuns();
        ReleaseFonts();
        _lines.Clear();
        _links.Clear();
        _laidOut = false;
    }

    private void Layout()
    {
        // Old blobs go first: a span taken from Runs before this point refers to disposed blobs
        // afterwards.
        ReleaseRuns();
        ReleaseFonts();
        _lines.Clear();
        _links.Clear();
        PreferredWidth = 0f;
        PreferredHeight = 0f;
        var font = Style.Font;
        // Without a usable font or a positive size (NaN fails the test too) the result is empty:
        // no lines, no links, and zero-size bounds at the box's top-left corner.
        if (font is null || font.IsDisposed || !(Style.Size > 0f))
        {
            _parsed.Clear();
            PlainText = string.Empty;
            ContentBounds = new Rect(Box.XMin, Box.YMax, 0f, 0f);
            return;
        }

        _parser.Parse(Text, Style, _parsed);
        PlainText = _parsed.Plain.ToString();
        // Keeps the order of LinkIds, because the LinkIndex in a character's style is used
        // directly as an index into _links.
        for (var i = 0; i < _parsed.LinkIds.Count; i++)
        {
            _links.Add(new TextLink(_parsed.LinkIds[i]));
        }
        CreateFonts(font);
        Measure();

        // With infinite width only '\n' ends a line, so the widest line is the width the text
        // wants without wrapping. Breaking needs just the stored advances and fonts, so one
        // Measure serves both passes.
        BreakLines(float.PositiveInfinity, _measureLines);
        foreach (var line in _measureLines)
        {
            PreferredWidth = MathF.Max(PreferredWidth, line.Width);
        }
        BreakLines(Style.WordWrap ? Box.Width : float.PositiveInfinity, _lines);
        PlaceLines();
        BuildRuns();
        BuildLinkRegions();
    }

    private void CreateFonts(FontAsset baseFont)
    {
        // One font per parsed style, added in the same order, since later steps look fonts up by
        // style index.
        foreach (var style in _parsed.Styles)
        {
            var face = baseFont;
            var embolden = false;
            if (style.Bold)
            {
                if (baseFont.BoldFace is { IsDisposed: false } bold)
                {
                    face = bold;
                }
                else
                {
                    embolden = true;
                }
            }
            var skew = false;
            if (style.Italic)
            {
                // The italic is looked up on the face chosen for bold, so a bold face with its own
                // italic yields a real bold italic. If the bold face is missing, the base face's
                // italic is used and emboldened.
                if (face.ItalicFace is { IsDisposed: false } italic)
                {
                    face = italic;
                }
                else
                {
                    skew = true;
                }
            }
            _fonts.Add(new SKFont(face.Typeface, style.Size)
            {
                Embolden = embolden,
                SkewX = skew ? SyntheticItalicSkew : 0f,
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            });
        }
    }

    private void Measure()
    {
        var count = _parsed.CodePoints.Count;
        EnsureCapacity(ref _glyphs, count);
        EnsureCapacity(ref _advances, count);
        // The span writes straight into the list, so tabs become spaces for the later steps; the
        // list must not grow or shrink while the span is in use.
        var codePoints = CollectionsMarshal.AsSpan(_parsed.CodePoints);
        for (var i = 0; i < codePoints.Length; i++)
        {
            if (codePoints[i] == '\t')
            {
                codePoints[i] = ' ';
            }
        }
        var styles = CollectionsMarshal.AsSpan(_parsed.StyleOfChar);
        var start = 0;
        while (start < count)
        {
            // A stretch of equal style is measured in one call, as a call takes one font. Each
            // code point gets one glyph, without ligatures or kerning, which keeps _glyphs and
            // _advances aligned with the code points.
            var end = start + 1;
            while (end < count && styles[end] == styles[start])
            {
                end++;
            }
            var font = _fonts[styles[start]];
            var glyphs = _glyphs.AsSpan(start, end - start);
            font.GetGlyphs(codePoints[start..end], glyphs);
            font.GetGlyphWidths(glyphs, _advances.AsSpan(start, end - start), Span<SKRect>.Empty, null);
            start = end;
        }
        for (var i = 0; i < count; i++)
        {
            if (codePoints[i] == '\n')
            {
                _advances[i] = 0f;
            }
        }
    }

    /// <summary>
    /// Fills a line until the next character would cross maxWidth, then breaks after the last space
    /// or hyphen, or right before that character if there is none. With "ab cd", advances of 10 and
    /// maxWidth 45, d would reach 50: the line "ab " is closed, c is carried over with width 10,
    /// and d brings the second line to 20.
    /// </summary>
    private void BreakLines(float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var codePoints = CollectionsMarshal.AsSpan(_parsed.CodePoints);
        var count = codePoints.Length;
        if (count == 0)
        {
            return;
        }
        var lineStart = 0;
        var width = 0f;
        var lastBreak = -1;
        var i = 0;
        while (i < count)
        {
            var c = codePoints[i];
            if (c == '\n')
            {
                lines.Add(MakeLine(lineStart, i));
                lineStart = i + 1;
                width = 0f;
                lastBreak = -1;
                i++;
                continue;
            }
            var advance = _advances[i];
            // A space does not cause a wrap but may hang over the edge, as MakeLine leaves
            // trailing spaces out of the width. The i > lineStart test gives a line at least one
            // character, so a box narrower than a glyph still makes progress.
            if (width + advance > maxWidth && i > lineStart && c != ' ')
            {
                var breakAt = lastBreak >= lineStart ? lastBreak + 1 : i;
                lines.Add(MakeLine(lineStart, breakAt));
                lineStart = breakAt;
                while (lineStart < count && codePoints[lineStart] == ' ')
                {
                    lineStart++;
                }
                lastBreak = -1;
                // Characters between the break and i move to the new line, so their advances are
                // counted again; the sum is zero when the break is at i.
                width = SumAdvances(lineStart, i);
            }
            width += advance;
            if (c == ' ' || c == '-')
            {
                lastBreak = i;
            }
            i++;
        }
        // Text ending in '\n' has one more, empty line: "a\n" gives the ranges 0..1 and 2..2.
        if (lineStart < count || codePoints[count - 1] == '\n')
        {
            lines.Add(MakeLine(lineStart, count));
        }
    }

    /// <summary>
    /// Start and End keep trailing spaces while Width leaves them out, so right and centre
    /// alignment go by the visible text.
    /// </summary>
    private TextLine MakeLine(int start, int end)
    {
        var codePoints = CollectionsMarshal.AsSpan(_parsed.CodePoints);
        var trimmedEnd = end;
        while (trimmedEnd > start && codePoints[trimmedEnd - 1] == ' ')
        {
            trimmedEnd--;
        }
        var line = new TextLine { Start = start, End = end, Width = SumAdvances(start, trimmedEnd) };
        if (start == end)
        {
            // An empty line takes the metrics of the line break that ends it (or the last character).
            var styleIndex = _parsed.StyleOfChar[Math.Min(end, codePoints.Length - 1)];
            ApplyMetrics(ref line, _fonts[styleIndex]);
            return line;
        }
        var lastStyle = -1;
        for (var i = start; i < end; i++)
        {
            var styleIndex = _parsed.StyleOfChar[i];
            if (styleIndex != lastStyle)
            {
                ApplyMetrics(ref line, _fonts[styleIndex]);
                lastStyle = styleIndex;
            }
        }
        return line;
    }

    private static void ApplyMetrics(ref TextLine line, SKFont font)
    {
        font.GetFontMetrics(out var metrics);
        // Skia reports the ascent as a negative number, up from the baseline, hence the sign
        // change; the maximum lets the largest font set the line's height.
        line.Ascent = MathF.Max(line.Ascent, -metrics.Ascent);
        line.Descent = MathF.Max(line.Descent, metrics.Descent);
        line.Leading = MathF.Max(line.Leading, metrics.Leading);
    }

    private float SumAdvances(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
        {
            sum += _advances[i];
        }
        return sum;
    }

    private void PlaceLines()
    {
        if (_lines.Count == 0)
        {
            ContentBounds = new Rect(Box.XMin, Box.YMax, 0f, 0f);
            return;
        }
        var spacing = Style.LineSpacing > 0f ? Style.LineSpacing : 1f;
        var lines = CollectionsMarshal.AsSpan(_lines);
        var total = lines[0].Ascent + lines[^1].Descent;
        for (var i = 1; i < lines.Length; i++)
        {
            // Spacing scales the whole distance between baselines. Two lines with ascent 8,
            // descent 2, leading 0 and spacing 1.5 give 8 + 2 + 10 * 1.5 = 25; at the bottom of a
            // box with YMin 0 their baselines are 17 and 2, so the last descent ends at 0.
            total += (lines[i - 1].Descent + lines[i - 1].Leading + lines[i].Ascent) * spacing;
        }
        PreferredHeight = total;

        // Relies on TextAlignment listing three columns per row from the top: Right is 5, so
        // column 2 and row 1.
        var (column, row) = ((int)Style.Alignment % 3, (int)Style.Alignment / 3);
        var top = row switch
        {
            0 => Box.YMax,
            1 => Box.Center.Y + total * 0.5f,
            _ => Box.YMin + total,
        };
        var baseline = top - lines[0].Ascent;
        var bounds = default(Rect);
        for (var i = 0; i < lines.Length; i++)
        {
            ref var line = ref lines[i];
            if (i > 0)
            {
                baseline -= (lines[i - 1].Descent + lines[i - 1].Leading + line.Ascent) * spacing;
            }
            line.Baseline = baseline;
            line.X = column switch
            {
                0 => Box.XMin,
                1 => Box.XMin + (Box.Width - line.Width) * 0.5f,
                _ => Box.XMax - line.Width,
            };
            var lineBounds = new Rect(line.X, line.Baseline - line.Descent, line.Width, line.Ascent + line.Descent);
            // The first line seeds the bounds; a union starting from the default rectangle would
            // pull in the origin.
            bounds = i == 0 ? lineBounds : bounds.Union(lineBounds);
        }
        ContentBounds = bounds;
    }

    private void BuildRuns()
    {
        var builders = new List<(Color Color, SKTextBlobBuilder Builder)>();
        var codePoints = CollectionsMarshal.AsSpan(_parsed.CodePoints);
        var styles = CollectionsMarshal.AsSpan(_parsed.StyleOfChar);
        EnsureCapacity(ref _positions, codePoints.Length);
        foreach (var line in _lines)
        {
            var x = line.X;
            var i = line.Start;
            while (i < line.End)
            {
                var style = styles[i];
                var segmentStart = i;
                var glyphCount = 0;
                while (i < line.End && styles[i] == style)
                {
                    if (codePoints[i] != ' ')
                    {
                        // Glyphs are packed towards the start of the segment as spaces drop out:
                        // in "a b" the glyph at 2 moves to 1. The target is never ahead of i, so
                        // no unread glyph is lost, but afterwards _glyphs no longer matches the
                        // code points until Measure runs again.
                        _glyphs[segmentStart + glyphCount] = _glyphs[i];
                        _positions[glyphCount] = new SKPoint(x, -line.Baseline);
                        glyphCount++;
                    }
                    x += _advances[i];
                    i++;
                }
                if (glyphCount == 0)
                {
                    continue;
                }
                var color = _parsed.Styles[style].Color;
                var builder = BuilderFor(builders, color);
                builder.AddPositionedRun(_glyphs.AsSpan(segmentStart, glyphCount), _fonts[style], _positions.AsSpan(0, glyphCount));
            }
        }
        foreach (var (color, builder) in builders)
        {
            var blob = builder.Build();
            builder.Dispose();
            if (blob is not null)
            {
                _runs.Add(new TextGlyphRun(blob, color));
            }
        }
    }

    private static SKTextBlobBuilder BuilderFor(List<(Color Color, SKTextBlobBuilder Builder)> builders, Color color)
    {
        // Segments of one colour share a builder even across fonts and lines, which gives one blob
        // per colour, in order of first use.
        foreach (var (existing, builder) in builders)
        {
            if (existing == color)
            {
                return builder;
            }
        }
        var created = new SKTextBlobBuilder();
        builders.Add((color, created));
        return created;
    }

    private void BuildLinkRegions()
    {
        if (_links.Count == 0)
        {
            return;
        }
        var styles = CollectionsMarshal.AsSpan(_parsed.StyleOfChar);
        foreach (var line in _lines)
        {
            var x = line.X;
            var i = line.Start;
            while (i < line.End)
            {
                var link = _parsed.Styles[styles[i]].LinkIndex;
                var segmentX = x;
                // Stretches are cut by link and not by style, so a colour change inside a link
                // does not split its region; a link that wraps gets a rectangle on each line.
                while (i < line.End && _parsed.Styles[styles[i]].LinkIndex == link)
                {
                    x += _advances[i];
                    i++;
                }
                if (link >= 0 && x > segmentX)
                {
                    _links[link].AddRegion(new Rect(segmentX, line.Baseline - line.Descent, x - segmentX, line.Ascent + line.Descent));
                }
            }
        }
    }

    private void ReleaseRuns()
    {
        foreach (var run in _runs)
        {
            run.Blob.Dispose();
        }
        _runs.Clear();
    }

    private void ReleaseFonts()
    {
        foreach (var font in _fonts)
        {
            font.Dispose();
        }
        _fonts.Clear();
    }

    private static void EnsureCapacity<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            // At least doubles the length: from 64, a need of 100 gives 128 and a need of 300
            // gives 300.
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
