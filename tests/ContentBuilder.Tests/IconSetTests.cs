/*
 * Checks icon parsing and aliasing by rendering to PNG and probing single pixels. The tests parse
 * the same small JSON set and ask ToSvg for a name; the rendering ones pass the result to
 * PictureRenderer and decode the PNG again. The probes lie well away from shape edges, so
 * smoothing cannot change the expected colour.
 */
using ContentBuilder;
using SkiaSharp;
using Xunit;

namespace ContentBuilder.Tests;

public class IconSetTests
{
    // A 16 x 16 icon whose left half is red, an alias of it flipped left to right, and a wide icon.
    private const string Set = """
        {
          "prefix": "test", "width": 16, "height": 16,
          "icons": {
            "left": { "body": "<rect x=\"0\" y=\"0\" width=\"8\" height=\"16\" fill=\"#ff0000\"/>" },
            "wide": { "body": "<rect x=\"0\" y=\"0\" width=\"32\" height=\"16\" fill=\"#0000ff\"/>", "width": 32 }
          },
          "aliases": {
            "right": { "parent": "left", "hFlip": true },
            "right-again": { "parent": "right" },
            "broken": { "parent": "nothing" }
          }
        }
        """;

    /// <summary>
    /// Red covers columns 0 to 7, so a flip moves it to 8 to 15 and swaps the probes at 3 and 12.
    /// The alias right-again has no flip of its own and must take over the one from right.
    /// </summary>
    [Theory]
    [InlineData("left", 3, 12)]
    [InlineData("right", 12, 3)]
    [InlineData("right-again", 12, 3)]
    public void Aliases_render_their_parent_with_the_flips_along_the_chain(string name, int redX, int clearX)
    {
        IconSet icons = IconSet.Parse(Set);

        using SKBitmap bitmap = SKBitmap.Decode(PictureRenderer.RenderPng(icons.ToSvg(name)!, 16));

        Assert.Equal(SKColors.Red, bitmap.GetPixel(redX, 8));
        Assert.Equal(0, bitmap.GetPixel(clearX, 8).Alpha);
    }

    [Fact]
    public void A_wide_icon_is_centred_in_a_square_picture_with_a_clear_background()
    {
        IconSet icons = IconSet.Parse(Set);

        using SKBitmap bitmap = SKBitmap.Decode(PictureRenderer.RenderPng(icons.ToSvg("wide")!, 32));

        Assert.Equal((32, 32), (bitmap.Width, bitmap.Height));
        // At 32 pixels the 32 x 16 icon fills rows 8 to 23, which leaves rows 2 and 29 clear.
        Assert.Equal(0, bitmap.GetPixel(16, 2).Alpha);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(16, 16));
        Assert.Equal(0, bitmap.GetPixel(16, 29).Alpha);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    public void An_unknown_icon_or_an_alias_of_one_has_no_picture(string name)
    {
        IconSet icons = IconSet.Parse(Set);

        Assert.Null(icons.ToSvg(name));
        // Contains is true for a listed alias even when its parent does not exist, so it does not
        // promise a picture.
        Assert.Equal(name == "broken", icons.Contains(name));
    }
}
