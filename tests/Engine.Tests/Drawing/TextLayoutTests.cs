/*
 * Checks how TextLayout turns a string, a TextStyle and a box into lines, coloured runs, links and
 * sizes. A test calls Update first and then reads the results, which describe the latest call.
 * Expected widths are measured with the same font through Width rather than written as numbers, so
 * the tests do not depend on exact glyph sizes. The y axis points up, so later lines have smaller
 * y values. xUnit creates a new instance for each test case, so the font and layout fields are
 * never shared between cases.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Drawing;

public sealed class TextLayoutTests : IDisposable
{
    private readonly FontAsset _font = TestContent.LoadAndika();
    private readonly TextLayout _layout = new();

    public void Dispose()
    {
        _layout.Dispose();
        // The bold face is a font asset loaded separately and attached to the regular one, so it
        // is released on its own, while the regular face still leads to it.
        _font.BoldFace?.Dispose();
        _font.Dispose();
    }

    /// <summary>
    /// Size 20 in black is the common base; a test changes a single property with a further "with"
    /// expression.
    /// </summary>
    private TextStyle Style(TextAlignment alignment = TextAlignment.TopLeft, bool wrap = true, bool rich = true) =>
        TextStyle.Create(_font, 20f, Color.Black, alignment) with { WordWrap = wrap, RichText = rich };

    /// <summary>
    /// Measures on a layout of its own, so calling it between Update and the assertions leaves the
    /// results in _layout untouched. Wrapping is off and the text is still read as markup.
    /// </summary>
    private float Width(string text, float size = 20f)
    {
        using var layout = new TextLayout();
        layout.Update(text, Style(wrap: false) with { Size = size }, new Rect(0, 0, 1000, 100));
        return layout.PreferredWidth;
    }

    private string[] Lines() => Enumerable.Range(0, _layout.LineCount).Select(i => _layout.GetLineText(i)).ToArray();

    [Fact]
    public void Words_wrap_at_spaces_inside_the_box()
    {
        // Room for two words and a little slack, so that a third word has to move to the next
        // line.
        var box = new Rect(0, 0, Width("word word") + 2f, 200);

        _layout.Update("word word word word word", Style(), box);

        // The space at a break stays at the end of the upper line's text, yet the line's bounds
        // must still fit the box.
        Assert.Equal(new[] { "word word ", "word word ", "word" }, Lines());
        for (var i = 0; i < _layout.LineCount; i++)
        {
            Assert.True(_layout.GetLineBounds(i).Width <= box.Width);
        }
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_between_letters()
    {
        // With no space to break at, the word is cut after as many letters as fit: four, four,
        // then the remaining two.
        var box = new Rect(0, 0, Width("abcd") + 1f, 200);

        _layout.Update("abcdefghij", Style(), box);

        Assert.Equal(new[] { "abcd", "efgh", "ij" }, Lines());
    }

    [Fact]
    public void Line_breaks_and_empty_lines_are_kept_and_nothing_wraps_without_word_wrap()
    {
        // The box is only 10 wide, so wrapping would show at once if it were still active. The
        // doubled line break gives an empty line, and the final one opens another, making four
        // lines.
        _layout.Update("one two three\n\nfour\n", Style(wrap: false), new Rect(0, 0, 10, 500));

        Assert.Equal(new[] { "one two three", "", "four", "" }, Lines());
        Assert.True(_layout.GetBaseline(1) < _layout.GetBaseline(0));
        Assert.True(_layout.GetBaseline(2) < _layout.GetBaseline(1));
    }

    /// <summary>
    /// Column 0, 1, 2 stands for left, centre, right and row 0, 1, 2 for top, middle, bottom. The
    /// nine cases cover each pairing.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 0)]
    [InlineData(TextAlignment.Top, 1, 0)]
    [InlineData(TextAlignment.TopRight, 2, 0)]
    [InlineData(TextAlignment.Left, 0, 1)]
    [InlineData(TextAlignment.Center, 1, 1)]
    [InlineData(TextAlignment.Right, 2, 1)]
    [InlineData(TextAlignment.BottomLeft, 0, 2)]
    [InlineData(TextAlignment.Bottom, 1, 2)]
    [InlineData(TextAlignment.BottomRight, 2, 2)]
    public void Lines_sit_where_the_alignment_says(TextAlignment alignment, int column, int row)
    {
        // Spans -150 to 150 across and -100 to 100 up, so its centre is the origin and its top
        // edge is YMax = 100.
        var box = new Rect(-150, -100, 300, 200);

        _layout.Update("Hello\nworld of letters", Style(alignment), box);

        var content = _layout.ContentBounds;
        const float tolerance = 0.01f;
        // Vertical alignment moves the block of lines as a whole, so it is checked on the content
        // bounds.
        switch (row)
        {
            case 0: Assert.Equal(box.YMax, content.YMax, tolerance); break;
            case 1: Assert.Equal(box.Center.Y, content.Center.Y, tolerance); break;
            default: Assert.Equal(box.YMin, content.YMin, tolerance); break;
        }
        // Horizontal alignment applies to each line by itself; the two lines differ in length, so
        // aligning only the block would fail here.
        for (var i = 0; i < 2; i++)
        {
            var line = _layout.GetLineBounds(i);
            switch (column)
            {
                case 0: Assert.Equal(box.XMin, line.XMin, tolerance); break;
                case 1: Assert.Equal(box.Center.X, line.Center.X, tolerance); break;
                default: Assert.Equal(box.XMax, line.XMax, tolerance); break;
            }
        }
        Assert.Equal(content.Height, _layout.PreferredHeight, tolerance);
    }

    [Fact]
    public void Line_spacing_multiplies_the_distance_between_baselines()
    {
        _layout.Update("a\nb", Style(), new Rect(0, 0, 100, 100));
        // Taking the difference of two baselines cancels out where the text starts in the box.
        var single = _layout.GetBaseline(0) - _layout.GetBaseline(1);

        _layout.Update("a\nb", Style() with { LineSpacing = 1.5f }, new Rect(0, 0, 100, 100));

        Assert.Equal(single * 1.5f, _layout.GetBaseline(0) - _layout.GetBaseline(1), 3);
    }

    [Fact]
    public void Markup_is_read_and_left_out_of_the_shown_text()
    {
        _layout.Update("<b>Big</b> <color=#FF000080>red</color> <i>and</i> <size=40>tall</size> <color=blue>blue</color>", Style(), new Rect(0, 0, 1000, 100));

        Assert.Equal("Big red and tall blue", _layout.PlainText);
        var colours = _layout.Runs.ToArray().Select(r => r.Color.ToColor32()).ToHashSet();
        // The last two hex digits are alpha: 80 is 128. The black expected below comes from the
        // style, for text outside any colour tag.
        Assert.Contains(new Color32(255, 0, 0, 128), colours);
        Assert.Contains(new Color32(0, 0, 255, 255), colours);
        Assert.Contains(new Color32(0, 0, 0, 255), colours);
    }

    [Fact]
    public void Size_tag_raises_its_line_and_bold_uses_the_bold_face()
    {
        _layout.Update("small", Style(), new Rect(0, 0, 1000, 100));
        var plainHeight = _layout.PreferredHeight;
        _layout.Update("small <size=200%>big</size>", Style(), new Rect(0, 0, 1000, 100));

        // 200% of size 20 is 40, and the tallest text sets the height of its line. The factor 1.9
        // leaves a small margin below an exact doubling.
        Assert.True(_layout.PreferredHeight > plainHeight * 1.9f);

        _layout.Update("<b>mmmm</b>", Style(), new Rect(0, 0, 1000, 100));
        // Being at least 2% wider than the regular letters shows that other glyph widths were
        // used.
        Assert.True(_layout.PreferredWidth > Width("mmmm") * 1.02f);
    }

    /// <summary>
    /// An opening tag with a bad value, a stray space or an unknown name stays in the text. A
    /// closing tag of a known name is dropped even when nothing opened it, so the first case loses
    /// its &lt;/color&gt; and the last shows only x.
    /// </summary>
    [Theory]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x")]
    [InlineData("<size=-3>x</size>", "<size=-3>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<b >x", "<b >x")]
    [InlineData("<unknown>x", "<unknown>x")]
    [InlineData("</b>x</i>", "x")]
    public void Markup_that_cannot_be_read_is_shown_as_written(string text, string shown)
    {
        _layout.Update(text, Style(), new Rect(0, 0, 1000, 100));

        Assert.Equal(shown, _layout.PlainText);
    }

    [Fact]
    public void Without_rich_text_tags_are_plain_characters()
    {
        _layout.Update("<b>x</b>", Style(rich: false), new Rect(0, 0, 1000, 100));

        Assert.Equal("<b>x</b>", _layout.PlainText);
    }

    [Fact]
    public void Point_on_a_link_gives_its_id_and_a_point_beside_gives_none()
    {
        // One id is bare and the other quoted; both must come out without quotes.
        _layout.Update("Read the <link=terms>terms</link> or <link=\"help\">ask us</link>.", Style(), new Rect(0, 0, 1000, 100));

        Assert.Equal(new[] { "terms", "help" }, _layout.Links.Select(l => l.Id).ToArray());
        var terms = _layout.Links[0].Regions.Single();
        var help = _layout.Links[1].Regions.Single();
        Assert.Equal("terms", _layout.FindLinkId(terms.Center));
        Assert.Equal(1, _layout.FindLinkIndex(help.Center));
        // x = 1 falls on the words before the first link. No hit is -1 for the index and null for
        // the id.
        Assert.Equal(-1, _layout.FindLinkIndex(new Vector2(1f, terms.Center.Y)));
        Assert.Null(_layout.FindLinkId(new Vector2(terms.Center.X, terms.YMin - 5f)));
        Assert.Equal(Width("terms"), terms.Width, 2);
        // Measuring with an extra x and taking its width off again counts the space before the
        // link, whatever the layout does with trailing spaces.
        Assert.Equal(Width("Read the x") - Width("x"), terms.XMin, 2);
    }

    [Fact]
    public void Link_that_wraps_covers_both_lines()
    {
        // The line has room up to "help", so "page" wraps and the link is split over two lines.
        var box = new Rect(0, 0, Width("see our help") + 2f, 200);

        _layout.Update("see our <link=help>help page</link>", Style(), box);

        var regions = _layout.Links.Single().Regions;
        Assert.Equal(2, regions.Count);
        Assert.Equal("help", _layout.FindLinkId(regions[1].Center));
        // One link keeps a region per line; the second lies below the first, with 0.01 allowed for
        // rounding.
        Assert.True(regions[1].YMax <= regions[0].YMin + 0.01f);
    }

    [Fact]
    public void Preferred_width_is_the_unwrapped_widest_line()
    {
        // The narrow box forces extra wrapping, while the preferred width must still come from the
        // text's own line breaks.
        _layout.Update("short\na longer line here", Style(), new Rect(0, 0, 50, 500));

        Assert.Equal(Width("a longer line here"), _layout.PreferredWidth, 2);
        Assert.True(_layout.LineCount > 2);
    }

    [Fact]
    public void Same_text_style_and_box_are_not_laid_out_again()
    {
        var box = new Rect(0, 0, 100, 100);
        Assert.True(_layout.Update("abc", Style(), box));

        // Update returns false when nothing changed. The new string has the same letters but is
        // another object, so text is compared by content, not by reference.
        Assert.False(_layout.Update(new string("abc".AsSpan()), Style(), box));
        Assert.True(_layout.Update("abc", Style() with { Color = Color.Red }, box));
        // The style equals that of the call before, so the narrower box alone has to cause the new
        // layout.
        Assert.True(_layout.Update("abc", Style() with { Color = Color.Red }, box with { Width = 90 }));
    }

    [Fact]
    public void Nordic_letters_and_enye_are_laid_out_with_real_glyphs()
    {
        _layout.Update("ÑÅÆØÄÖ", Style(wrap: false), new Rect(0, 0, 1000, 100));

        Assert.Equal(6, _layout.PlainText.Length);
        // Six letters must take more than five widths of N, which fails if some are dropped or
        // have no width.
        Assert.True(_layout.PreferredWidth > Width("N") * 5f);
    }

    [Fact]
    public void Without_a_font_nothing_is_laid_out()
    {
        // A missing font is accepted without an exception and gives an empty result: no lines, no
        // runs, zero width.
        _layout.Update("abc", Style() with { Font = null }, new Rect(0, 0, 100, 100));

        Assert.Equal(0, _layout.LineCount);
        Assert.True(_layout.Runs.IsEmpty);
        Assert.Equal(0f, _layout.PreferredWidth);
    }
}
